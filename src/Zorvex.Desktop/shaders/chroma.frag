// The camera image with only the enabled colour channels kept; the others go dark.
uniform sampler2D _MainTex;
uniform float ENABLE_RED_CHANNEL;
uniform float ENABLE_GREEN_CHANNEL;
uniform float ENABLE_BLUE_CHANNEL;

in vec2 vUv;

out vec4 outColor;

void main()
{
    vec3 image = texture(_MainTex, vUv).rgb;
    vec3 keep = vec3(ENABLE_RED_CHANNEL, ENABLE_GREEN_CHANNEL, ENABLE_BLUE_CHANNEL);
    outColor = vec4(image * keep, 1.0);
}
