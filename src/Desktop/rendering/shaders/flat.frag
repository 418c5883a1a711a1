in vec2 pixelUv;
in vec4 pixelColor;

uniform sampler2D picture;

out vec4 result;

void main() {
    result = pixelColor;
#ifdef TEXTURED
    result *= texture(picture, pixelUv);
#endif
#ifdef GREY
    result.rgb = vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11)));
#endif
}
