uniform sampler2D picture;

in vec4 tint;
in vec2 uv;
flat in vec2 ramp;
out vec4 pixel;

// The ramp is (1, 0) for a picture. For a glyph it is steep, and turns the distance field into ink.
void main()
{
    pixel = tint * clamp(texture(picture, uv) * ramp.x + ramp.y, 0.0, 1.0);
}
