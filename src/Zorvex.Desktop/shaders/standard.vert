// Meshes: rigid, instanced or skinned, with optional blend shapes. OUTLINE pushes the surface out along its
// normal for the ink hull.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aBoneIndices;
layout(location = 5) in vec4 aBoneWeights;
layout(location = 6) in mat4 aInstance;
layout(location = 10) in vec4 aInstanceColor;

uniform mat4 uModel;
uniform mat4 uView;
uniform mat4 uProjection;
uniform vec4 uClipPlane;      // world plane; points behind it are clipped (mirror passes)

#ifdef SKINNED
layout(std140) uniform Bones
{
    mat4 uBones[MAX_BONES];
};
#endif

#ifdef BLEND_SHAPES
#define MAX_ACTIVE_SHAPES 8
uniform samplerBuffer uShapeDeltas;   // per shape, per vertex: position delta, then normal delta
uniform int uVertexCount;
uniform int uShapeCount;
uniform int uShapeIndex[MAX_ACTIVE_SHAPES];
uniform float uShapeWeight[MAX_ACTIVE_SHAPES];   // 0..1
#endif

#ifdef OUTLINE
uniform float _OutlineWidth;   // metres
#endif

out vec3 vWorldPos;
out vec3 vLocalPos;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vec3 position = aPosition;
    vec3 localNormal = aNormal;
#ifdef BLEND_SHAPES
    for (int i = 0; i < uShapeCount; i++)
    {
        int texel = (uShapeIndex[i] * uVertexCount + gl_VertexID) * 2;
        position += texelFetch(uShapeDeltas, texel).xyz * uShapeWeight[i];
        localNormal += texelFetch(uShapeDeltas, texel + 1).xyz * uShapeWeight[i];
    }
#endif

    vec4 color = aColor;
#if defined(SKINNED)
    mat4 model = uBones[int(aBoneIndices.x)] * aBoneWeights.x
        + uBones[int(aBoneIndices.y)] * aBoneWeights.y
        + uBones[int(aBoneIndices.z)] * aBoneWeights.z
        + uBones[int(aBoneIndices.w)] * aBoneWeights.w;
#elif defined(INSTANCED)
    mat4 model = aInstance;
    color *= aInstanceColor;
#else
    mat4 model = uModel;
#endif

    vec4 world = model * vec4(position, 1.0);
    vec3 normal = normalize(mat3(model) * localNormal);
#ifdef OUTLINE
    world.xyz += normal * _OutlineWidth;
#endif

    vWorldPos = world.xyz;
    vLocalPos = position;
    vNormal = normal;
    vUv = aUv;
    vColor = color;
    gl_ClipDistance[0] = dot(world, uClipPlane);
    gl_Position = uProjection * (uView * world);
}
