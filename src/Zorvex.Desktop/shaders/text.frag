// Distance-field glyphs: the atlas alpha is 0.5 on the outline, rising inside. Face colour comes from the
// vertex (rich-text colours) times _FaceColor; the outline grows outwards by _OutlineWidth field units; the
// shadow is the outlined shape sampled at an offset, softened by _UnderlaySoftness. Edges stay one screen
// pixel soft at any size through the field's screen-space derivative.
uniform sampler2D _MainTex;
uniform vec4 _FaceColor;
uniform vec4 _OutlineColor;
uniform float _OutlineWidth;
uniform vec4 _UnderlayColor;
uniform vec2 _UnderlayOffset;   // in texture coordinates, subtracted from the glyph's
uniform float _UnderlaySoftness;
uniform vec4 _ClipRect;
uniform float _Overlay;
uniform float _MaskWipeControl; // karaoke: the share of the line already sung, 0 to 1
uniform vec4 _WipeRange;        // x, y: the line's left and right edge in canvas units (equal: no wipe); z: the
                                // opacity of the part not yet sung

in vec3 vWorldPos;
in vec2 vUv;
in vec4 vColor;
in vec2 vCanvasPosition;
in float vWeight;

out vec4 outColor;

void main()
{
    float field = texture(_MainTex, vUv).a;
    float soft = max(fwidth(field) * 0.5, 1e-4);
    float edge = 0.5 - vWeight;
    float outer = edge - _OutlineWidth;

    vec4 face = vColor * _FaceColor;
    if (_WipeRange.y > _WipeRange.x)
    {
        float sung = step(vCanvasPosition.x, mix(_WipeRange.x, _WipeRange.y, _MaskWipeControl));
        face.a *= mix(_WipeRange.z, 1.0, sung);
    }
    float faceCover = smoothstep(edge - soft, edge + soft, field);
    float shapeCover = smoothstep(outer - soft, outer + soft, field);
    vec4 fill = _OutlineWidth > 0.0 ? mix(_OutlineColor, face, faceCover) : face;
    fill.a *= _OutlineWidth > 0.0 ? shapeCover : faceCover;

    float shadowField = texture(_MainTex, vUv - _UnderlayOffset).a;
    float shadowSoft = soft + _UnderlaySoftness;
    float shadowCover = smoothstep(outer - shadowSoft, outer + shadowSoft, shadowField) * _UnderlayColor.a;

    float alpha = fill.a + (shadowCover * (1.0 - fill.a));
    vec3 rgb = (fill.rgb * fill.a) + (_UnderlayColor.rgb * shadowCover * (1.0 - fill.a));
    vec2 inside = step(_ClipRect.xy, vCanvasPosition) * step(vCanvasPosition, _ClipRect.zw);
    alpha *= inside.x * inside.y;
    if (alpha <= 0.002)
    {
        discard;
    }

    vec4 color = vec4(rgb / alpha, alpha);
    if (_Overlay < 0.5)
    {
        color.rgb = applyFog(color.rgb, vWorldPos);
    }

    outColor = finish(color);
}
