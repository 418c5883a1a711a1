layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;
uniform float coverage; // 0 for additive

out vec2 pixelUv;
out vec4 pixelColor;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    pixelUv = uv;
    pixelColor = vec4(color.rgb, coverage) * color.a;
}
