// Flat colour × tint × texture × vertex colour, plus emission; particles set the tint, other surfaces the
// colour. ADDITIVE fades into fog instead of taking its colour. _FogScale (1 unless set) scales how much fog
// reaches the surface: 0 for what hangs in the sky beyond the fog, such as a moon's glare.
uniform vec4 _Color;
uniform float _FogScale;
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
    vec3 fogged;
#ifdef ADDITIVE
    fogged = applyFogAdditive(color.rgb, vWorldPos);
#else
    fogged = applyFog(color.rgb, vWorldPos);
#endif
    color.rgb = mix(color.rgb, fogged, _FogScale);
    outColor = finish(color);
}
