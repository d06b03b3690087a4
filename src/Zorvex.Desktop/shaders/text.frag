// Distance-field glyphs standing in the world: the atlas alpha is 0.5 on the letter's edge, rising inside.
// Face colour is the vertex colour times _FaceColor; the outline grows outwards by _OutlineWidth field units;
// the shadow is the outlined shape sampled at an offset. Edges stay one screen pixel soft at any distance.
uniform sampler2D _MainTex;
uniform vec4 _FaceColor;
uniform vec4 _OutlineColor;
uniform float _OutlineWidth;
uniform vec4 _UnderlayColor;
uniform vec2 _UnderlayOffset;   // in texture coordinates, subtracted from the glyph's
uniform float _UnderlaySoftness;

in vec3 vWorldPos;
in vec2 vUv;
in vec4 vColor;

out vec4 outColor;

void main()
{
    float field = texture(_MainTex, vUv).a;
    float soft = max(fwidth(field) * 0.5, 1e-4);
    float edge = 0.5;
    float outer = edge - _OutlineWidth;

    vec4 face = vColor * _FaceColor;
    float faceCover = smoothstep(edge - soft, edge + soft, field);
    float shapeCover = smoothstep(outer - soft, outer + soft, field);
    vec4 fill = _OutlineWidth > 0.0 ? mix(_OutlineColor, face, faceCover) : face;
    fill.a *= _OutlineWidth > 0.0 ? shapeCover : faceCover;

    float shadowField = texture(_MainTex, vUv - _UnderlayOffset).a;
    float shadowSoft = soft + _UnderlaySoftness;
    float shadowCover = smoothstep(outer - shadowSoft, outer + shadowSoft, shadowField) * _UnderlayColor.a;

    float alpha = fill.a + (shadowCover * (1.0 - fill.a));
    if (alpha <= 0.002)
    {
        discard;
    }

    vec3 rgb = ((fill.rgb * fill.a) + (_UnderlayColor.rgb * shadowCover * (1.0 - fill.a))) / alpha;
    outColor = finish(vec4(applyFog(rgb, vWorldPos), alpha));
}
