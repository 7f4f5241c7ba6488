#version 330

in vec4 lit;
in vec3 added;
in vec2 coordinate;
uniform sampler2D surface;
out vec4 pixel;

void main()
{
    pixel = vec4(lit.rgb * texture(surface, coordinate).rgb + added, lit.a);
}
