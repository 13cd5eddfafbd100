uniform sampler2D pictures[PICTURES];

in vec4 tint;
in vec2 uv;
flat in vec2 ramp;
flat in int picture;
out vec4 pixel;

// An array of samplers may only be read at a constant place. A quad's picture is the same in all its pixels.
vec4 Texel()
{
#if PICTURES > 1
    switch (picture)
    {
        case 1: return texture(pictures[1], uv);
        case 2: return texture(pictures[2], uv);
        case 3: return texture(pictures[3], uv);
        case 4: return texture(pictures[4], uv);
        case 5: return texture(pictures[5], uv);
        case 6: return texture(pictures[6], uv);
        case 7: return texture(pictures[7], uv);
    }
#endif
    return texture(pictures[0], uv);
}

// The ramp is (1, 0) for a picture. For a glyph it is steep, and turns the distance field into ink.
void main()
{
    pixel = tint * clamp(Texel() * ramp.x + ramp.y, 0.0, 1.0);
}
