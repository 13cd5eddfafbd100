layout(location = 0) in vec2 corner;

// NEAREST puts the tiles on the near plane, where every depth test that asks for less or equal fails behind them.
void main()
{
#ifdef NEAREST
    gl_Position = vec4(corner, -1.0, 1.0);
#else
    gl_Position = vec4(corner, 0.0, 1.0);
#endif
}
