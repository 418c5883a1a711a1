uniform sampler2D picture;
uniform vec4 lastPixel;

out vec4 result;

// Whole pixels cost a software renderer a quarter of what filtered ones do.
vec3 pixel(ivec2 at) {
    return texelFetch(picture, clamp(at, ivec2(0), ivec2(lastPixel.xy)), 0).rgb;
}

float brightness(vec3 color) {
    return color.r + 2.0 * color.g;
}

// A pixel beside an edge takes some colour from across it: the more, the nearer the edge's next stair step is.
void main() {
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec3 own = pixel(here);
    vec3 left = pixel(here - ivec2(1, 0));
    vec3 right = pixel(here + ivec2(1, 0));
    vec3 below = pixel(here - ivec2(0, 1));
    vec3 above = pixel(here + ivec2(0, 1));
    float level = brightness(own);
    vec4 steps = vec4(brightness(left), brightness(right), brightness(below), brightness(above)) - level;

    bool isLevel = abs(steps.z) + abs(steps.w) >= abs(steps.x) + abs(steps.y);
    ivec2 along = isLevel ? ivec2(1, 0) : ivec2(0, 1);
    vec4 farSteps = vec4(
        brightness(pixel(here - along * 2)), brightness(pixel(here + along * 2)),
        brightness(pixel(here - along * 4)), brightness(pixel(here + along * 4))) - level;

    vec4 acrossAndAlong = isLevel ? steps.zwxy : steps;
    bool isFirst = abs(acrossAndAlong.x) > abs(acrossAndAlong.y);
    vec3 across = isLevel ? (isFirst ? below : above) : (isFirst ? left : right);
    float contrast = isFirst ? acrossAndAlong.x : acrossAndAlong.y;
    float perContrast = contrast / (contrast * contrast + 0.004);

    vec4 farLikeness = clamp(farSteps * perContrast, 0.0, 1.0);
    vec2 share = 0.15 * clamp(acrossAndAlong.zw * perContrast, 0.0, 1.0) + 0.15 * farLikeness.xy + 0.12 * farLikeness.zw;
    result = vec4(mix(own, across, max(share.x, share.y)), 1.0);
}
