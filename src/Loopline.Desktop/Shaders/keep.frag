uniform sampler2DMS picture;
uniform sampler2DMS sunlight;
uniform sampler2DMS depths;

layout(location = 0) out vec4 pixel;
layout(location = 1) out vec4 sun;

// Averages the samples of the colour and of what the sun adds to it, and keeps the depth of the first sample, as a blit does.
void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 colours = vec4(0.0);
    vec4 sunlit = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
    {
        colours += texelFetch(picture, at, i);
        sunlit += texelFetch(sunlight, at, i);
    }

    pixel = colours / float(SAMPLES);
    sun = sunlit / float(SAMPLES);
    gl_FragDepth = texelFetch(depths, at, 0).r;
}
