// Ribbons for lines: each point comes twice, pushed to either side across the view by half the width.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;   // tangent along the line
layout(location = 2) in vec2 aUv;       // x along 0..1, y side × half width in metres
layout(location = 3) in vec4 aColor;

uniform mat4 uModel;
uniform mat4 uView;
uniform mat4 uProjection;
uniform vec4 uClipPlane;
uniform vec3 uCameraPos;

out vec3 vWorldPos;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vec3 tangent = mat3(uModel) * aNormal;
    vec3 across = cross(tangent, uCameraPos - world.xyz);
    float length2 = dot(across, across);
    across = length2 > 1e-12 ? across * inversesqrt(length2) : vec3(0.0, 1.0, 0.0);
    world.xyz += across * aUv.y;
    vWorldPos = world.xyz;
    vUv = vec2(aUv.x, aUv.y > 0.0 ? 1.0 : 0.0);
    vColor = aColor;
    gl_ClipDistance[0] = dot(world, uClipPlane);
    gl_Position = uProjection * (uView * world);
}
