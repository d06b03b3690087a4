// Interface quads and glyphs. Positions are in canvas units; with _Overlay at 1 the model matrix maps them
// straight to clip space (screen overlays), otherwise cameras see them like any mesh (world canvases, text).
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;   // x: extra glyph weight for bold, in distance-field units
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;    // linear, straight alpha

uniform mat4 uModel;
uniform mat4 uView;
uniform mat4 uProjection;
uniform vec4 uClipPlane;      // world plane; points behind it are clipped (mirror passes)
uniform float _Overlay;

out vec3 vWorldPos;
out vec2 vUv;
out vec4 vColor;
out vec2 vCanvasPosition;
out float vWeight;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    bool overlay = _Overlay > 0.5;
    gl_Position = overlay ? world : uProjection * (uView * world);
    gl_ClipDistance[0] = overlay ? 1.0 : dot(world, uClipPlane);
    vWorldPos = world.xyz;
    vUv = aUv;
    vColor = aColor;
    vCanvasPosition = aPosition.xy;
    vWeight = aNormal.x;
}
