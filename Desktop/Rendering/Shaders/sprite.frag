#version 330

in vec2 coordinate;
flat in vec4 tint;
uniform sampler2D picture;
out vec4 pixel;

void main()
{
    pixel = texture(picture, coordinate) * tint;
}
