// Textured, vertex-coloured interface quads, clipped to a rectangle in canvas units. Canvases in the world
// take the fog like any surface; overlays do not.
uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform vec4 _ClipRect;  // x min, y min, x max, y max
uniform float _Overlay;

in vec3 vWorldPos;
in vec2 vUv;
in vec4 vColor;
in vec2 vCanvasPosition;

out vec4 outColor;

void main()
{
    vec4 color = texture(_MainTex, vUv) * vColor * _Color;
    vec2 inside = step(_ClipRect.xy, vCanvasPosition) * step(vCanvasPosition, _ClipRect.zw);
    color.a *= inside.x * inside.y;
    if (color.a <= 0.002)
    {
        discard;
    }

    if (_Overlay < 0.5)
    {
        color.rgb = applyFog(color.rgb, vWorldPos);
    }

    outColor = finish(color);
}
