#version 330

// The vertex shader has already added the sheen and the fog to the light.
in vec4 lit;
out vec4 pixel;

void main()
{
    pixel = lit;
}
