layout(location = 0) in vec4 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 sampling;
layout(location = 3) in float page;

out vec4 tint;
out vec2 uv;
flat out vec2 ramp;
flat out int picture;

void main()
{
    gl_Position = position;
    tint = color;
    uv = sampling.xy;
    ramp = sampling.zw;
    picture = int(page);
}
