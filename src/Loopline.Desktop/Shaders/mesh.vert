// All light is worked out here; a pixel only looks up its shadow and its picture.
const float WRAP = 0.15;
const float SHADOW_LIFT = 1.6; // in texels along the normal, so that a surface does not shade itself

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texCoord;
layout(location = 3) in vec4 tint;
layout(location = 4) in vec2 glowAndGloss;

layout(location = 5) in mat3x4 placement;
layout(location = 8) in vec4 color;
layout(location = 9) in vec4 emissionAndSwatches;
layout(location = 10) in vec4 finish;  // smoothness, metallic, texture offset
layout(location = 11) in vec4 mixing;  // sun reaches it, alpha counts, highlights ignore alpha, it is light

uniform sampler2D swatches;

// Centroid, or the edge pixels of a sliver would be given colours from far outside it.
centroid out vec4 shaded;
centroid out vec3 sunlit;
out vec3 shadowPlace;
#ifdef TEXTURED
out vec2 uv;
centroid out vec4 sheen;
#endif

void main()
{
    vec3 world = vec4(position, 1.0) * placement;
    mat3 axes = transpose(mat3(placement));
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 n = axes * (normal / max(squaredScale, 1e-12));
    n /= max(length(n), 1e-12); // a model scaled flat leaves normals of no length, for which normalize is undefined
    vec3 toEye = eye.xyz - world * eye.w;
    float range = length(toEye);
    toEye /= range;

    int swatch = clamp(int(texCoord.x * SWATCHES), 0, SWATCHES - 1);
    vec4 picked = texelFetch(swatches, ivec2(swatch, emissionAndSwatches.w), 0);
    vec4 surface = tint * color * picked;
    float alpha = mix(1.0, surface.a, mixing.y);
    float lit = 1.0 - max(glowAndGloss.x, mixing.w);
    float gloss = max(glowAndGloss.y, finish.x);

    float facing = dot(n, toSun.xyz);
    vec3 sun = sunLight.rgb * mixing.x * lit;
    vec3 ambient = mix(vec3(1.0), mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5), lit);
    float diffuse = max(facing + WRAP, 0.0) / (1.0 + WRAP);

    vec3 mirror = mix(vec3(1.0), surface.rgb * 1.5, finish.y) * gloss * mix(alpha, 1.0, mixing.z);
    float glint = pow(max(dot(n, normalize(toSun.xyz + toEye)), 1e-4), mix(10.0, 36.0, gloss)) * smoothstep(0.0, 0.2, facing);
    float grazing = 1.0 - abs(dot(n, toEye));
    vec3 highlight = mirror * sun * glint * 0.7;
    vec3 added = mirror * skyLight.rgb * (grazing * grazing * grazing * 0.35 * lit) + emissionAndSwatches.rgb * alpha;

    float hazed = clamp((range - haze.x) * haze.y, 0.0, haze.z);
    float clear = 1.0 - hazed;
    vec3 body = surface.rgb * alpha * clear;
    added = added * clear + skyBottom.rgb * (hazed * alpha * (1.0 - mixing.w));

    shaded = vec4(body * ambient, alpha * (1.0 - mixing.w));
    sunlit = body * sun * diffuse;
#ifdef TEXTURED
    uv = texCoord + finish.zw;
    sheen = vec4(added + highlight * clear, mixing.y);
#else
    shaded.rgb += added;
    sunlit += highlight * clear;
#endif
    shadowPlace = (worldToShadow * vec4(world + n * (toSun.w * SHADOW_LIFT), 1.0)).xyz;

    // The faces of a clear swatch shrink to a point.
    gl_Position = picked.a > 0.0 ? worldToClip * vec4(world, 1.0) : vec4(0.0, 0.0, 0.0, 1.0);
}
