#version 330

in vec4 lit;
in vec3 added;
in vec2 coordinate;
flat in vec4 decalColor;
uniform sampler2D surface;
uniform sampler2D decal;
out vec4 pixel;

void main()
{
    vec4 mark = texture(decal, coordinate) * decalColor.a;
    vec3 plain = lit.rgb * texture(surface, coordinate).rgb;

    // The paint takes some of the light of the facet under it, so that it lies on the stone.
    vec3 paint = mark.rgb * decalColor.rgb * min(0.35 + dot(lit.rgb, vec3(0.4)), 1.0);
    pixel = vec4(plain * (1.0 - mark.a) + paint + added, lit.a);
}
