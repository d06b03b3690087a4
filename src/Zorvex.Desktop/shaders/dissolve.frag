// Lit like cel, eaten away from the top down: everything above _BandOffset (local metres) is gone, and a
// glowing band of _BandWidth metres burns along the edge, broken up by noise.
uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform vec4 _EmissionColor;
uniform float _BandOffset;
uniform float _BandWidth;

in vec3 vWorldPos;
in vec3 vLocalPos;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;

out vec4 outColor;

const float NoiseScale = 9.0;    // cells a metre
const float NoiseHeight = 0.12;  // metres the edge wanders

void main()
{
    float height = vLocalPos.y + (valueNoise(vLocalPos * NoiseScale) - 0.5) * NoiseHeight;
    if (height > _BandOffset)
    {
        discard;
    }

    vec4 albedo = _Color * texture(_MainTex, vUv) * vColor;
    vec3 n = normalize(vNormal) * (gl_FrontFacing ? 1.0 : -1.0);
    vec3 color = albedo.rgb * celLight(n, vWorldPos, mainTone(n));
    float band = smoothstep(_BandOffset - max(_BandWidth, 0.0001), _BandOffset, height);
    color = mix(color, _EmissionColor.rgb, band);
    outColor = finish(vec4(applyFog(color, vWorldPos), albedo.a));
}
