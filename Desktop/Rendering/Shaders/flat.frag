#version 330
noperspective in vec2 fragUv;
noperspective in vec4 fragColor;
flat in float fragGrey;

uniform sampler2D picture;

out vec4 result;

void main()
{
    vec4 texel = texture(picture, fragUv);
    float brightness = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
    result = vec4(mix(texel.rgb, vec3(brightness), fragGrey), texel.a) * fragColor;
}
