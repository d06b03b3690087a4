// A stage spot seen through the lens: a soft pool of light round _Center (viewport 0..1), the rest of the
// frame dimmed towards _EdgeColor. Blended over the picture by the material's alpha.
uniform vec4 _Center;      // xy: centre; z: radius of the bright pool; w: width of the falloff
uniform vec4 _EdgeColor;
uniform vec4 _Color;       // the pool's warm tint, alpha its strength
uniform vec4 uViewport;

in vec2 vUv;

out vec4 outColor;

void main()
{
    float aspect = uViewport.z / max(uViewport.w, 1.0);
    vec2 d = (vUv - _Center.xy) * vec2(aspect, 1.0);
    float pool = 1.0 - smoothstep(_Center.z, _Center.z + _Center.w, length(d));
    // Blend the two as premultiplied light, so the falloff carries no pale ring between them.
    float edgeWeight = _EdgeColor.a * (1.0 - pool);
    float poolWeight = _Color.a * pool;
    float alpha = edgeWeight + poolWeight;
    vec3 color = (_EdgeColor.rgb * edgeWeight + _Color.rgb * poolWeight) / max(alpha, 0.0001);
    outColor = vec4(color, alpha);
}
