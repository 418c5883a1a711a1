#include screen.glsl
