#version 330 core
// Textured, vertex-coloured interface quads, clipped to a rectangle in canvas units.

uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform vec4 _ClipRect;  // x min, y min, x max, y max

in vec2 v_Uv;
in vec4 v_Color;
in vec2 v_CanvasPosition;
in float v_Weight;

out vec4 o_Color;

void main()
{
    vec4 color = texture(_MainTex, v_Uv) * v_Color * _Color;
    vec2 inside = step(_ClipRect.xy, v_CanvasPosition) * step(v_CanvasPosition, _ClipRect.zw);
    color.a *= inside.x * inside.y;
    if (color.a <= 0.002)
    {
        discard;
    }

    o_Color = color;
}
