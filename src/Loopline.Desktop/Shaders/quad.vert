layout(location = 0) in vec4 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 sampling;

out vec4 tint;
out vec2 uv;
flat out vec2 ramp;

void main()
{
    gl_Position = position;
    tint = color;
    uv = sampling.xy;
    ramp = sampling.zw;
}
