// Two-tone light: each light either reaches a surface or not, with a narrow soft edge between.
#define MAX_POINT_LIGHTS 4

uniform vec3 uLightDir;       // direction the main light travels, world space, unit
uniform vec3 uLightColor;     // colour × intensity; black when there is no directional light
uniform vec3 uAmbientSky;
uniform vec3 uAmbientGround;
uniform int uPointCount;
uniform vec4 uPointPos[MAX_POINT_LIGHTS];     // xyz world position, w range in metres
uniform vec3 uPointColor[MAX_POINT_LIGHTS];   // colour × intensity
uniform vec4 uPointCone[MAX_POINT_LIGHTS];    // spot direction, cosine of half the angle (-2 for points)

const float ToneEdge = 0.05;
const float ConeEdge = 0.03;   // of cosine: a spot's rim is crisp, as the tones are
const float FalloffReach = 0.6;  // reach (1 at the light, 0 at its range) above which it is at full strength

// How lit the surface is by the main light: 0 in shade, 1 in light.
float mainTone(vec3 n)
{
    return smoothstep(0.0, ToneEdge, dot(n, -uLightDir));
}

vec3 celLight(vec3 n, vec3 worldPos, float tone)
{
    vec3 ambient = mix(uAmbientGround, uAmbientSky, n.y * 0.5 + 0.5);
    vec3 light = ambient + uLightColor * tone;
    for (int i = 0; i < uPointCount; i++)
    {
        vec3 toLight = uPointPos[i].xyz - worldPos;
        float distance = length(toLight);
        float reach = clamp(1.0 - distance / uPointPos[i].w, 0.0, 1.0);
        vec3 direction = toLight / max(distance, 0.0001);
        float facing = smoothstep(0.0, ToneEdge, dot(n, direction));
        float inCone = smoothstep(uPointCone[i].w, uPointCone[i].w + ConeEdge, dot(-direction, uPointCone[i].xyz));
        light += uPointColor[i] * facing * inCone * smoothstep(0.0, FalloffReach, reach);
    }

    return light;
}
