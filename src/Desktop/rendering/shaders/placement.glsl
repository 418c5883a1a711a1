layout(location = 0) in vec3 position;
layout(location = 6) in vec4 boneWeights;

uniform mat4 viewProjection;

#ifdef SKINNED
uniform vec4 boneRows[3 * MOST_BONES];

mat3x4 placement() {
    int first = int(boneWeights.x) * 3;
    int second = int(boneWeights.y) * 3;
    float share = boneWeights.z / 255.0;
    return mat3x4(
        mix(boneRows[first], boneRows[second], share),
        mix(boneRows[first + 1], boneRows[second + 1], share),
        mix(boneRows[first + 2], boneRows[second + 2], share));
}
#else
uniform vec4 boneRows[3];

mat3x4 placement() {
    return mat3x4(boneRows[0], boneRows[1], boneRows[2]);
}
#endif
