// A gradient sky with stars and up to two planets, all turned by _RotationMatrix so the heavens can wheel.
uniform vec4 _TopColor;
uniform vec4 _BottomColor;
uniform vec4 _Tint;
uniform mat4 _RotationMatrix;
uniform vec4 _StarColor;        // rgb, a density 0..1
uniform vec4 _Planet1;          // xyz direction, w angular radius in radians; w 0 hides it
uniform vec4 _Planet1Color;
uniform vec4 _Planet2;
uniform vec4 _Planet2Color;
uniform vec3 uLightDir;

in vec3 vDirection;

out vec4 outColor;

const float StarCells = 70.0;   // grid cells across the unit sphere's box
const float StarSize = 0.12;    // of a cell
const float HaloReach = 2.2;    // planet radii

vec3 stars(vec3 d)
{
    vec3 p = d * StarCells;
    vec3 cell = floor(p);
    float chance = hash13(cell);
    if (chance > _StarColor.a * 0.35)
    {
        return vec3(0.0);
    }

    vec3 centre = cell + 0.25 + 0.5 * vec3(hash13(cell + 7.1), hash13(cell + 3.7), hash13(cell + 1.3));
    float spot = 1.0 - smoothstep(0.0, StarSize, length(p - centre));
    float twinkle = 0.75 + 0.25 * sin(uTime * (1.5 + 3.0 * chance) + chance * 40.0);
    return _StarColor.rgb * spot * twinkle * (0.4 + 0.6 * hash13(cell + 9.9));
}

vec4 planet(vec3 d, vec4 body, vec4 color, vec3 lightFrom)
{
    if (body.w <= 0.0)
    {
        return vec4(0.0);
    }

    vec3 axis = normalize(body.xyz);
    float c = dot(d, axis);
    if (c < cos(min(body.w * HaloReach, 3.0)))
    {
        return vec4(0.0);
    }

    float angle = acos(clamp(c, -1.0, 1.0));
    float disc = 1.0 - smoothstep(body.w * 0.97, body.w, angle);
    // A point on the near hemisphere, for a lit crescent and a darker limb.
    vec3 side = d - axis * dot(d, axis);
    float r = clamp(angle / body.w, 0.0, 1.0);
    vec3 normal = normalize(-axis * sqrt(max(1.0 - r * r, 0.0)) + normalize(side + 1e-6) * r);
    float lit = smoothstep(-0.1, 0.15, dot(normal, lightFrom));
    vec3 shade = color.rgb * mix(0.22, 1.0, lit) * (1.0 - 0.35 * r * r);
    float halo = (1.0 - smoothstep(body.w, body.w * HaloReach, angle)) * 0.25;
    return vec4(shade * disc + color.rgb * halo * (1.0 - disc), max(disc, 0.0));
}

void main()
{
    vec3 d = normalize(vDirection);
    vec3 turned = normalize((_RotationMatrix * vec4(d, 0.0)).xyz);
    float height = d.y * 0.5 + 0.5;
    vec3 color = mix(_BottomColor.rgb, _TopColor.rgb, smoothstep(0.35, 1.0, height));
    if (height > 0.48)
    {
        color += stars(turned) * smoothstep(0.48, 0.62, height);
    }

    vec3 lightFrom = -uLightDir;
    vec4 p1 = planet(turned, _Planet1, _Planet1Color, lightFrom);
    color = mix(color, p1.rgb, p1.a) + p1.rgb * (1.0 - p1.a);
    vec4 p2 = planet(turned, _Planet2, _Planet2Color, lightFrom);
    color = mix(color, p2.rgb, p2.a) + p2.rgb * (1.0 - p2.a);
    color *= _Tint.rgb;
    // The horizon melts into the fog so distant ground has no seam.
    color = mix(color, uFogColor.rgb, uFogColor.a * (1.0 - smoothstep(0.5, 0.58, height)));
    outColor = finish(vec4(color, 1.0));
}
