// Cel shading: two tones of light, a rim light on the edge facing away from the camera, emission and fog.
uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform vec4 _EmissionColor;
uniform vec4 _RimColor;       // rgb, a strength
uniform float _fresnel_emission_factor;  // a glow over the edges facing away, in the rim's colour (0 = none)

in vec3 vWorldPos;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;

out vec4 outColor;

void main()
{
    vec4 albedo = _Color * texture(_MainTex, vUv) * vColor;
    vec3 n = normalize(vNormal) * (gl_FrontFacing ? 1.0 : -1.0);
    vec3 toEye = normalize(uCameraPos - vWorldPos);
    float tone = mainTone(n);
    vec3 color = albedo.rgb * celLight(n, vWorldPos, tone);
    float rim = smoothstep(0.62, 0.7, 1.0 - max(dot(n, toEye), 0.0));
    color += _RimColor.rgb * _RimColor.a * rim * (0.4 + 0.6 * tone);
    color += _EmissionColor.rgb;
    color += _RimColor.rgb * _fresnel_emission_factor * pow(1.0 - max(dot(n, toEye), 0.0), 2.0);
    outColor = finish(vec4(applyFog(color, vWorldPos), albedo.a));
}
