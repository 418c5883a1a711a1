in vec3 ray;

uniform sampler2D picture; // cloud thickness, and its slope along x and z
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 zenith;
uniform vec3 fogColor;
uniform vec4 cloud; // colour, and the thickness at which it shows
uniform float drift;

out vec4 result;

void main() {
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    float haze = (1.0 - height) * (1.0 - height);
    vec3 color = mix(zenith, fogColor, haze * haze);

    float offSun = 1.0 - dot(direction, toSun);
    float aboveHaze = min(height * 7.0, 1.0);
    float halo = 1.0 / (1.0 + offSun * 22.0);
    color = mix(color, sunColor, 0.7 * halo * aboveHaze);
    color += clamp((0.0011 - offSun) * 2500.0, 0.0, 1.0) * 0.6;

    vec3 puff = textureLod(picture, direction.xz * (0.19 / (height + 0.22)) + drift, 0.0).rgb;
    float thickness = puff.r - cloud.a;
    float lit = clamp(0.95 - dot(puff.gb - 0.5, toSun.xz) * 2.2 - thickness * 2.0, 0.0, 1.0);
    vec3 cloudColor = mix(mix(cloud.rgb, zenith, 0.38) * 0.94, cloud.rgb, lit) + sunColor * (0.25 * halo);
    result = vec4(mix(color, cloudColor, clamp(thickness * 16.0, 0.0, 0.95) * aboveHaze), 1.0);
}
