// The ink hull: back faces of the pushed-out surface in one flat colour.
uniform vec4 _OutlineColor;

in vec3 vWorldPos;

out vec4 outColor;

void main()
{
    outColor = finish(vec4(applyFog(_OutlineColor.rgb, vWorldPos), 1.0));
}
