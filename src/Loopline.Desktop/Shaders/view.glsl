// Shared by every shader. The layout mirrors ViewUniforms.Block.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;        // w is 1 for a point, 0 for the direction toward an orthographic camera
    vec4 toSun;      // w: the size of a shadow texel in the world
    vec4 sunLight;   // w: the size of a shadow texel on the map
    vec4 skyLight;
    vec4 groundLight;
    vec4 skyTop;
    vec4 skyBottom;
    vec4 haze;       // x: where it starts, y: its growth per unit, z: its most
    mat4 clipToWorld;
};
