// Two-tone light: each light either reaches a surface or not, with a narrow soft edge between.
#define MAX_POINT_LIGHTS 4

uniform vec3 uLightDir;       // direction the main light travels, world space, unit
uniform vec3 uLightColor;     // colour × intensity; black when there is no directional light
uniform vec3 uAmbientSky;
uniform vec3 uAmbientGround;
uniform int uPointCount;
uniform vec4 uPointPos[MAX_POINT_LIGHTS];     // xyz world position, w range in metres
uniform vec3 uPointColor[MAX_POINT_LIGHTS];   // colour × intensity

const float ToneEdge = 0.05;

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
        float facing = smoothstep(0.0, ToneEdge, dot(n, toLight / max(distance, 0.0001)));
        light += uPointColor[i] * facing * reach * reach;
    }

    return light;
}
