out vec4 pixel;

void main()
{
    pixel = vec4(0.5, 0.5, 0.5, 1.0);
}
