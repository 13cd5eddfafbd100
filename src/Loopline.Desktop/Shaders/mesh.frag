uniform sampler2D picture;
uniform sampler2DShadow shadows;

centroid in vec4 shaded;
centroid in vec3 sunlit;
in vec3 shadowPlace;
#ifdef TEXTURED
in vec2 uv;
centroid in vec4 sheen;
#endif
layout(location = 0) out vec4 pixel;
layout(location = 1) out vec4 sunlight; // what the sun adds, for the shadows of moving things laid over a kept picture

// One filtered tap: the map's texels are small beside the softness that a second one added.
float sunshine()
{
    return texture(shadows, shadowPlace);
}

vec4 shade(float sunshare, vec4 texel)
{
    vec4 color = vec4(shaded.rgb + sunlit * sunshare, shaded.a);
#ifdef TEXTURED
    color = color * texel + vec4(sheen.rgb * texel.a, 0.0);
#endif
#ifdef CUTOUT
    color /= color.a;
#endif
    return color;
}

void main()
{
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(picture, uv);
    texel.a = mix(1.0, texel.a, sheen.a);
#endif
#ifdef CUTOUT
    if (shaded.a * texel.a < 0.5)
    {
        discard;
    }
#endif
    pixel = shade(sunshine(), texel);

    // As the colour is stored, so that darkening by it stops where the stored colour would have been clamped.
    sunlight = vec4(clamp(pixel.rgb, 0.0, 1.0) - clamp(shade(0.0, texel).rgb, 0.0, 1.0), 1.0);
}
