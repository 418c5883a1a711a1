#ifdef PER_PIXEL
#include lighting.glsl
in vec3 pixelNormal;
in vec3 pixelToEye;
in vec3 pixelLamps;
in vec4 pixelFinish;
uniform float textureGlow;
#else
in vec3 sunGain;
#endif
in vec4 shadeAndFog;
in vec4 uvLayerAlpha;
in vec3 shadowPoint;

#ifdef STACKED
uniform sampler2DArray picture;
#else
uniform sampler2D picture;
#endif
uniform sampler2DShadow shadowMap;
uniform vec3 fogColor;
uniform float coverage; // 0 for additive

out vec4 result;

float sunshine() {
    const float reach = 0.55 / SHADOW_SIZE;
#ifdef FINE_SHADOWS
    return 0.25 * (texture(shadowMap, shadowPoint + vec3(reach, 1.6 * reach, 0.0))
        + texture(shadowMap, shadowPoint + vec3(-1.6 * reach, reach, 0.0))
        + texture(shadowMap, shadowPoint + vec3(-reach, -1.6 * reach, 0.0))
        + texture(shadowMap, shadowPoint + vec3(1.6 * reach, -reach, 0.0)));
#else
    return texture(shadowMap, shadowPoint);
#endif
}

void main() {
#if defined(STACKED)
    vec4 texel = texture(picture, uvLayerAlpha.xyz);
#elif defined(TEXTURED)
    vec4 texel = texture(picture, uvLayerAlpha.xy);
#else
    vec4 texel = vec4(1.0);
#endif

#ifdef CUTOUT
    if (texel.a * uvLayerAlpha.w < 0.5)
        discard;
#endif

#if defined(UNLIT)
    vec3 color = shadeAndFog.rgb * texel.rgb;
#elif defined(PER_PIXEL)
    vec4 finish = pixelFinish + vec4(0.0, 0.0, 0.0, textureGlow * (1.0 - texel.a));
    Lighting lighting = light(
        shadeAndFog.rgb * texel.rgb, normalize(pixelNormal), normalize(pixelToEye), finish, pixelLamps);
    vec3 color = toDisplay(max(lighting.always + lighting.fromSun * sunshine(), 0.0));
#else
    vec3 color = (shadeAndFog.rgb + sunGain * sunshine()) * texel.rgb;
#endif

#ifdef BLENDED
    float alpha = texel.a * coverage;
    result = vec4(mix(color, fogColor * alpha, shadeAndFog.a), alpha) * uvLayerAlpha.w;
#else
    result = vec4(mix(color, fogColor, shadeAndFog.a), 1.0);
#endif
}
