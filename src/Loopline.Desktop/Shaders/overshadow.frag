#extension GL_ARB_sample_shading : require
const float SHADOW_LIFT = 1.6; // in texels toward the sun, as mesh.vert lifts along the normal

uniform sampler2DMS depths;
uniform sampler2DMS sunlight;
uniform sampler2DShadow shadows;
uniform sampler2DShadow stillShadows;

out vec4 pixel;

// As mesh.frag reads it.
float sunshine(sampler2DShadow map, vec3 place)
{
    return texture(map, place);
}

// Runs for every sample of a kept picture and gives the sunlight that moving things take from it, to be subtracted.
// Both maps are read at the same place, so that where only still things cast, nothing changes however rough that place is.
void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(depths, at, gl_SampleID).r;
    if (depth == 1.0)
    {
        discard;
    }

    vec2 onScreen = (vec2(at) + gl_SamplePosition) / vec2(textureSize(depths)) * 2.0 - 1.0;
    vec4 world = clipToWorld * vec4(onScreen, depth * 2.0 - 1.0, 1.0);
    vec3 place = (worldToShadow * vec4(world.xyz / world.w + toSun.xyz * (toSun.w * SHADOW_LIFT), 1.0)).xyz;
    float still = sunshine(stillShadows, place);
    float lost = still - sunshine(shadows, place);
    if (lost <= 0.0)
    {
        discard;
    }

    // The share of the sunlight that the picture holds which the moving things take away.
    pixel = vec4(texelFetch(sunlight, at, gl_SampleID).rgb * (lost / still), 0.0);
}
