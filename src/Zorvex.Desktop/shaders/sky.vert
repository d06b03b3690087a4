// One triangle over the whole view, at the far plane.
uniform mat4 uInverseViewProjection;   // of the view's rotation only

out vec3 vDirection;

void main()
{
    vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
    vec4 far = uInverseViewProjection * vec4(corner, 1.0, 1.0);
    vDirection = far.xyz / far.w;
    gl_Position = vec4(corner, 1.0, 1.0);
}
