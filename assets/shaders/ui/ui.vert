#version 330 core
// Interface quads and glyphs. Positions are in canvas units; with _Overlay at 1 the model matrix maps them
// straight to clip space (screen overlays), otherwise cameras see them like any mesh (world canvases, text).

layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec3 a_Normal;   // x: extra glyph weight for bold, in distance-field units
layout(location = 2) in vec2 a_Uv;
layout(location = 3) in vec4 a_Color;    // linear, straight alpha

uniform mat4 u_Model;
uniform mat4 u_ViewProjection;
uniform float _Overlay;

out vec2 v_Uv;
out vec4 v_Color;
out vec2 v_CanvasPosition;
out float v_Weight;

void main()
{
    vec4 world = u_Model * vec4(a_Position, 1.0);
    gl_Position = _Overlay > 0.5 ? world : u_ViewProjection * world;
    v_Uv = a_Uv;
    v_Color = a_Color;
    v_CanvasPosition = a_Position.xy;
    v_Weight = a_Normal.x;
}
