in float height;
out vec4 pixel;

void main()
{
    pixel = vec4(mix(skyBottom.rgb, skyTop.rgb, height), 1.0);
}
