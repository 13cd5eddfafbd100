uniform sampler2D picture;
uniform sampler2DShadow shadows;

centroid in vec4 shaded;
centroid in vec3 sunlit;
in vec3 shadowPlace;
#ifdef TEXTURED
in vec2 uv;
centroid in vec4 sheen;
#endif
out vec4 pixel;

float sunshine()
{
    vec3 spread = vec3(0.45, 0.3, 0.0) * sunLight.w;
    return 0.5 * (texture(shadows, shadowPlace - spread) + texture(shadows, shadowPlace + spread));
}

void main()
{
    pixel = vec4(shaded.rgb + sunlit * sunshine(), shaded.a);
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    texel.a = mix(1.0, texel.a, sheen.a);
    pixel = pixel * texel + vec4(sheen.rgb * texel.a, 0.0);
#endif
#ifdef CUTOUT
    if (pixel.a < 0.5)
    {
        discard;
    }

    pixel /= pixel.a;
#endif
}
