uniform sampler2DMS picture;

out vec4 pixel;

// Averages the samples, and fills what they leave uncovered with the sky. A view without a sky has a clear one.
void main()
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
    {
        sum += texelFetch(picture, ivec2(gl_FragCoord.xy), i);
    }

    float height = gl_FragCoord.y / float(textureSize(picture).y);
    pixel = sum / float(SAMPLES);
    pixel += mix(skyBottom, skyTop, height) * (1.0 - pixel.a);
}
