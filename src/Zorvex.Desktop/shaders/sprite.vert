// Billboards: the quad is laid across the view at the model's origin, sized by the model's x and y scale.
layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform mat4 uModel;
uniform mat4 uView;
uniform mat4 uProjection;
uniform vec4 uClipPlane;

out vec3 vWorldPos;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vec3 centre = uModel[3].xyz;
    vec2 size = vec2(length(uModel[0].xyz), length(uModel[1].xyz));
    vec3 right = vec3(uView[0][0], uView[1][0], uView[2][0]);
    vec3 up = vec3(uView[0][1], uView[1][1], uView[2][1]);
    vec4 world = vec4(centre + right * aPosition.x * size.x + up * aPosition.y * size.y, 1.0);
    vWorldPos = world.xyz;
    vUv = aUv;
    vColor = aColor;
    gl_ClipDistance[0] = dot(world, uClipPlane);
    gl_Position = uProjection * (uView * world);
}
