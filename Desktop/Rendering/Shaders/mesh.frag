#version 330

in vec4 lit;
in vec3 added;
out vec4 pixel;

void main()
{
    pixel = vec4(lit.rgb + added, lit.a);
}
