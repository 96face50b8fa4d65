noperspective in float vHeight;

out vec4 oColor;

void main()
{
    oColor = vec4(1.0, vHeight, 0.0, 0.0);
}
