// Two triangles over one rectangle of the target, given by its left, bottom, right and top in clip space.
uniform vec4 area;

const vec2 corners[6] = vec2[](
    vec2(0.0, 0.0), vec2(1.0, 0.0), vec2(0.0, 1.0),
    vec2(0.0, 1.0), vec2(1.0, 0.0), vec2(1.0, 1.0));

void main() {
    gl_Position = vec4(mix(area.xy, area.zw, corners[gl_VertexID]), 0.0, 1.0);
}
