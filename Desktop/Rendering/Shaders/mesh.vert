#version 330

// All lighting happens here, once per corner: software renderers pay dearly for every line of a fragment shader.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 baked;

const int MaxLights = 6;

// How many of the lights this frame uses. The renderer links one program for each count, because a loop that stops
// at a number known when compiling costs a software renderer far less than one that stops at a uniform.
#ifndef LIGHTS
#define LIGHTS MaxLights
#endif
const float Additive = 1.0;
const float Shadow = 2.0;

// The view-projection matrix; eye; sky and the fog's start; ground and the fog's end; fog; then two rows per light.
uniform vec4 scene[8 + 2 * MaxLights];

// The world matrix; colour; wash; rim; glow, shine, blend and exposure; the decal's colour.
uniform vec4 item[9];

out vec4 lit;
out vec3 added;
out vec2 coordinate;
flat out vec4 decalColor;

void main()
{
    mat4 world = mat4(item[0], item[1], item[2], item[3]);
    vec4 at = world * vec4(position, 1.0);
    gl_Position = mat4(scene[0], scene[1], scene[2], scene[3]) * at;

    vec3 facing = normalize(mat3(world) * normal + 1e-9);
    vec3 toEye = normalize(scene[4].xyz - at.xyz);
    vec3 mirrored = reflect(-toEye, facing);
    vec3 light = mix(scene[6].rgb, scene[5].rgb, facing.y * 0.5 + 0.5) + baked.rgb * 2.0;
    vec3 glint = vec3(0.0);
    for (int i = 0; i < LIGHTS; i++)
    {
        vec4 source = scene[8 + 2 * i];
        vec3 toLight = source.xyz - at.xyz;
        float gap = max(length(toLight), 1e-4);
        float reach = max(1.0 - gap * source.w, 0.0);
        vec3 arriving = scene[9 + 2 * i].rgb * reach * reach;
        float aim = max(dot(mirrored, toLight) / gap, 0.0);
        aim *= aim;
        aim *= aim;
        light += arriving * max(dot(facing, toLight) / gap * 0.85 + 0.15, 0.0);
        glint += arriving * aim * aim;
    }

    light *= item[7].w;

    // Very bright light flattens out instead of bleaching the colour away.
    light /= 1.0 + max(light - 0.9, 0.0) * 0.45;

    float additive = float(item[7].z == Additive);
    float edge = 1.0 - abs(dot(facing, toEye));
    float fog = clamp((gl_Position.w - scene[5].w) / (scene[6].w - scene[5].w), 0.0, 1.0);
    float glow = max(max(baked.a, item[7].x), additive);
    vec4 wash = item[5];
    float alpha = item[4].a;

    vec3 surface = color.rgb * item[4].rgb * mix(light, vec3(1.04), glow) * (1.0 - wash.a);
    vec3 sheen = (glint * item[7].y + item[6].rgb * item[6].a * edge * edge) * item[4].rgb * (1.0 - baked.a) + wash.rgb * wash.a;
    lit = vec4(surface * (1.0 - fog), 1.0 - additive) * alpha;
    added = mix(sheen, scene[7].rgb, fog) * (1.0 - additive) * alpha;
    if (item[7].z == Shadow)
    {
        lit = vec4(0.0, 0.0, 0.0, color.r * alpha * (1.0 - fog));
        added = vec3(0.0);
    }
#ifdef UNTEXTURED
    // With no texture to multiply per pixel, the two add up here, and the pixels interpolate one colour for two.
    lit.rgb += added;
#endif
    coordinate = uv;
    decalColor = item[8];
}
