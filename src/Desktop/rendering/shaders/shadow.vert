#include placement.glsl

void main() {
    gl_Position = viewProjection * vec4(vec4(position, 1.0) * placement(), 1.0);
}
