// Flat colour × tint × texture × vertex colour, plus emission; particles set the tint, other surfaces the
// colour. ADDITIVE fades into fog instead of taking its colour.
uniform vec4 _Color;
uniform vec4 _TintColor;
uniform sampler2D _MainTex;
uniform vec4 _EmissionColor;

in vec3 vWorldPos;
in vec2 vUv;
in vec4 vColor;

out vec4 outColor;

void main()
{
    vec4 color = _Color * _TintColor * texture(_MainTex, vUv) * vColor;
    color.rgb += _EmissionColor.rgb;
#ifdef ADDITIVE
    color.rgb = applyFogAdditive(color.rgb, vWorldPos);
#else
    color.rgb = applyFog(color.rgb, vWorldPos);
#endif
    outColor = finish(color);
}
