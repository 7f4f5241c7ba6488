#version 330
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float grey;

uniform vec2 screenSize;

noperspective out vec2 fragUv;
noperspective out vec4 fragColor;
flat out float fragGrey;

void main()
{
    fragUv = uv;
    fragColor = color;
    fragGrey = grey;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
