// Shared by every fragment shader: the camera, fog and the final encode for the target.
uniform vec3 uCameraPos;
uniform vec4 uFogColor;     // rgb; a is 1 when fog is on
uniform vec2 uFogRange;     // metres: start, end
uniform int uEncodeSrgb;    // 1 when writing to the window, 0 for linear render textures
uniform float uTime;        // seconds

float fogAmount(vec3 worldPos)
{
    float distance = length(worldPos - uCameraPos);
    float f = clamp((distance - uFogRange.x) / max(uFogRange.y - uFogRange.x, 0.001), 0.0, 1.0);
    return f * uFogColor.a;
}

vec3 applyFog(vec3 color, vec3 worldPos)
{
    return mix(color, uFogColor.rgb, fogAmount(worldPos));
}

// Light that is added fades into fog rather than taking its colour.
vec3 applyFogAdditive(vec3 color, vec3 worldPos)
{
    return color * (1.0 - fogAmount(worldPos));
}

vec3 linearToSrgb(vec3 c)
{
    c = clamp(c, 0.0, 1.0);
    return mix(c * 12.92, 1.055 * pow(c, vec3(1.0 / 2.4)) - 0.055, step(vec3(0.0031308), c));
}

vec4 finish(vec4 color)
{
    return uEncodeSrgb == 1 ? vec4(linearToSrgb(color.rgb), color.a) : color;
}

// Cheap value noise for bands and sparkle.
float hash13(vec3 p)
{
    p = fract(p * 0.1031);
    p += dot(p, p.zyx + 31.32);
    return fract((p.x + p.y) * p.z);
}

float valueNoise(vec3 p)
{
    vec3 i = floor(p);
    vec3 f = fract(p);
    f = f * f * (3.0 - 2.0 * f);
    float a = mix(hash13(i), hash13(i + vec3(1, 0, 0)), f.x);
    float b = mix(hash13(i + vec3(0, 1, 0)), hash13(i + vec3(1, 1, 0)), f.x);
    float c = mix(hash13(i + vec3(0, 0, 1)), hash13(i + vec3(1, 0, 1)), f.x);
    float d = mix(hash13(i + vec3(0, 1, 1)), hash13(i + vec3(1, 1, 1)), f.x);
    return mix(mix(a, b, f.y), mix(c, d, f.y), f.z);
}
