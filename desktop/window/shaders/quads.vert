// Particles, trails and shadows. Colours are premultiplied, so fading them out is all that fog has to do.

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 sheetPoint;
layout(location = 2) in vec4 paint;

uniform vec4 finish; // z is the most fog

out vec2 uv;
out vec4 tint;

void main()
{
    float depth = depthOf(position);
    gl_Position = project(position, depth);
    uv = sheetPoint;
    tint = paint * (1.0 - clamp(fogAt(depth), 0.0, finish.z));
}
