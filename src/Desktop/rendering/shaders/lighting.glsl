// Colours are squared on the way in and rooted on the way out: linear light at a fraction of the cost of pow().
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 bounceLight;
uniform vec3 horizonLight;
uniform int lampCount;
uniform vec4 lampPlaces[MOST_LAMPS]; // position, 1 / range squared
uniform vec4 lampColors[MOST_LAMPS];

struct Lighting {
    vec3 always;
    vec3 fromSun;
};

// Bright light is pressed down mostly by its brightest channel, so that sunlit colours keep their hue.
vec3 toDisplay(vec3 light) {
    vec3 level = mix(light, vec3(max(light.r, max(light.g, light.b))), 0.65);
    return sqrt(light * inversesqrt(1.0 + 0.62 * level * level));
}

vec3 lamplight(vec3 position, vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = lampPlaces[i].xyz - position;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - squared * lampPlaces[i].w, 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(squared) * 0.7 + 0.3, 0.0);
        sum += lampColors[i].rgb * (reach * reach * facing);
    }
    return sum;
}

// finish: occlusion, gloss, metal, glow
Lighting light(vec3 paint, vec3 normal, vec3 toEye, vec4 finish, vec3 lamps) {
    vec3 albedo = paint * paint;
    float open = 1.0 - finish.x;
    float gloss = finish.y;
    float sunward = dot(normal, toSun);

    // A little of the sky's light comes from one side, so that walls in the shade still differ from each other.
    float sideways = 1.0 + 0.16 * (normal.x * toSun.z - normal.z * toSun.x) + 0.1 * sunward;
    vec3 ambient = mix(bounceLight, skyLight, normal.y * 0.5 + 0.5) * (open * sideways) + lamps;
    vec3 diffuse = albedo * (1.0 - 0.6 * finish.z);

    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    float mirroredUp = 2.0 * facing * normal.y - toEye.y;
    vec3 above = mix(horizonLight * 1.15, skyLight, clamp(mirroredUp * 1.4, 0.0, 1.0));
    vec3 mirrored = mix(bounceLight * 0.55, above, clamp(mirroredUp * 3.0 + 0.6, 0.0, 1.0)) + lamps;
    float grazing = (1.0 - facing) * (1.0 - facing);
    vec3 reflectance = mix(vec3(0.05 * gloss), albedo + 0.02, finish.z);

    float sharpness = 6.0 + 120.0 * gloss * gloss;
    float aligned = max(dot(normal, normalize(toEye + toSun)), 0.0);
    aligned *= aligned;
    float highlight = aligned / (sharpness - sharpness * aligned + aligned);
    highlight *= highlight * (1.0 + 7.0 * gloss);

    Lighting result;
    result.always = diffuse * ambient + albedo * finish.w
        + mirrored * (reflectance + 0.3 * gloss * grazing * grazing) * open;
    result.fromSun = sunLight * (diffuse + reflectance * highlight) * (max(sunward, 0.0) * (0.6 + 0.4 * open));
    return result;
}
