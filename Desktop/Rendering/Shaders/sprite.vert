#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec4 viewProjection[4];

out vec2 coordinate;
flat out vec4 tint;

void main()
{
    gl_Position = mat4(viewProjection[0], viewProjection[1], viewProjection[2], viewProjection[3]) * vec4(position, 1.0);
    coordinate = uv;
    tint = color;
}
