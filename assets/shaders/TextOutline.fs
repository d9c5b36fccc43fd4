#version 330

// Text with its outline in one pass: the glyph's coverage sampled at eight neighbours, outlineWidth
// screen pixels away, is the outline; the fill lies over it. The eight samples combine as eight copies
// drawn over each other would. The font atlas keeps enough room around each glyph for the reach.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform vec4 outlineColor;
uniform float outlineWidth;

out vec4 finalColor;

const vec2 around[8] = vec2[](vec2(-1, -1), vec2(0, -1), vec2(1, -1), vec2(-1, 0), vec2(1, 0), vec2(-1, 1), vec2(0, 1), vec2(1, 1));

void main()
{
    vec2 perPixel = vec2(abs(dFdx(fragTexCoord.x)), abs(dFdy(fragTexCoord.y)));
    vec2 reach = outlineWidth * perPixel;
    float clear = 1.0;
    for (int i = 0; i < 8; i++) clear *= 1.0 - outlineColor.a * texture(texture0, fragTexCoord + around[i] * reach).a;
    float ring = 1.0 - clear;
    vec4 fill = fragColor * colDiffuse;
    float fillAlpha = fill.a * texture(texture0, fragTexCoord).a;
    float alpha = fillAlpha + ring * (1.0 - fillAlpha);
    vec3 colour = (fill.rgb * fillAlpha + outlineColor.rgb * ring * (1.0 - fillAlpha)) / max(alpha, 1e-5);
    finalColor = vec4(colour, alpha);
}
