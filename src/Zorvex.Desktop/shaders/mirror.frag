// A mirror's surface: the reflection drawn this frame, looked up where this fragment lies on screen.
uniform vec4 _Color;          // tint; a is how much the reflection shows over the frame colour
uniform sampler2D _MainTex;
uniform vec4 uViewport;       // pixels: x, y, width, height

in vec3 vWorldPos;

out vec4 outColor;

void main()
{
    vec2 uv = (gl_FragCoord.xy - uViewport.xy) / uViewport.zw;
    vec3 reflection = texture(_MainTex, uv).rgb;
    outColor = finish(vec4(applyFog(reflection * _Color.rgb, vWorldPos), 1.0));
}
