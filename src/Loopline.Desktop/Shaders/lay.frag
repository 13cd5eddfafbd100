const float SHADOW_LIFT = 1.6; // in texels toward the sun, as mesh.vert lifts along the normal

uniform sampler2D picture;
uniform sampler2D depths;
#ifdef SHADED
uniform sampler2D sunlight;
uniform sampler2DShadow shadows;
uniform sampler2DShadow stillShadows;
#endif

out vec4 pixel;

// As mesh.frag reads it.
float sunshine(sampler2DShadow map, vec3 place)
{
    return texture(map, place);
}

// Gives every sample of a pixel the kept picture's colour and depth, so what is drawn next meets the still things as if they were
// drawn. Where the shadow of a moving thing may fall, it takes away the share of the sunlight that the moving things keep off.
// Both maps are read at the same place, so that where only still things cast, nothing changes however rough that place is.
void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(depths, at, 0).r;
    pixel = texelFetch(picture, at, 0);
    gl_FragDepth = depth;
#ifdef SHADED
    if (depth == 1.0)
    {
        return;
    }

    vec2 onScreen = (vec2(at) + 0.5) / vec2(textureSize(depths, 0)) * 2.0 - 1.0;
    vec4 world = clipToWorld * vec4(onScreen, depth * 2.0 - 1.0, 1.0);
    vec3 place = (worldToShadow * vec4(world.xyz / world.w + toSun.xyz * (toSun.w * SHADOW_LIFT), 1.0)).xyz;
    float still = sunshine(stillShadows, place);
    float lost = still - sunshine(shadows, place);
    if (lost > 0.0)
    {
        // The picture's colour is stored clamped, as its sunlight is, so this stops where a subtracting blend would.
        pixel.rgb = max(pixel.rgb - texelFetch(sunlight, at, 0).rgb * (lost / still), 0.0);
    }
#endif
}
