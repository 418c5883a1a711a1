#include placement.glsl
#include lighting.glsl

layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish;
layout(location = 5) in vec4 bakedAndLayer;

uniform mat4 worldToShadow;
uniform float shadowOffset;
uniform vec4 tint;
uniform vec4 uvPlacement;
uniform vec3 nearbyLamplight;
uniform float glowScale;
uniform float fogDensity;

out vec4 shadeAndFog;
out vec4 uvLayerAlpha;
out vec3 shadowPoint;
#ifdef PER_PIXEL
out vec3 pixelNormal;
out vec3 pixelToEye;
out vec3 pixelLamps;
out vec4 pixelFinish;
#else
out vec3 sunGain;
#endif

void main() {
    mat3x4 toWorld = placement();
    vec3 world = vec4(position, 1.0) * toWorld;
    gl_Position = viewProjection * vec4(world, 1.0);

    vec3 paint = color.rgb * tint.rgb;
    vec3 toEye = eye - world;
    float range = length(toEye);
    float fog = 1.0 - exp2(-range * fogDensity);
    uvLayerAlpha = vec4(uv * uvPlacement.zw + uvPlacement.xy, bakedAndLayer.w * 255.0, color.a * tint.a);
    shadeAndFog = vec4(paint, fog);

#ifndef UNLIT
    vec3 facing = normalize(vec4(normal, 0.0) * toWorld);
    vec4 surface = vec4(finish.xyz, finish.w * 4.0 * glowScale);
    vec3 lamps = bakedAndLayer.rgb * bakedAndLayer.rgb * 4.0 + nearbyLamplight + lamplight(world, facing);
    shadowPoint = (worldToShadow * vec4(world + facing * shadowOffset, 1.0)).xyz;
#ifdef PER_PIXEL
    pixelNormal = facing;
    pixelToEye = toEye;
    pixelLamps = lamps;
    pixelFinish = surface;
#else
    // Scenery fills the screen, so all that is left for its pixels is to choose between sun and shade.
    Lighting lighting = light(paint, facing, toEye / range, surface, lamps);
    shadeAndFog.rgb = toDisplay(lighting.always);
    sunGain = toDisplay(lighting.always + lighting.fromSun) - shadeAndFog.rgb;
#endif
#endif
}
