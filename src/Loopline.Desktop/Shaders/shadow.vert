layout(location = 0) in vec3 position;
layout(location = 5) in mat3x4 placement;

void main()
{
    gl_Position = vec4((worldToShadow * vec4(vec4(position, 1.0) * placement, 1.0)).xyz * 2.0 - 1.0, 1.0);
}
