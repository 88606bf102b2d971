// Places are counted from the eye.
in vec3 place;
in vec3 facing;
in vec2 texel;
in vec4 paint;
in vec4 inBeam;

uniform sampler2D picture;

#if RELAYED
flat in vec4 relayedSettings[SETTINGS];
flat in ivec4 relayedLamps[LAMPS * 2];
#define settings relayedSettings
#define lamps relayedLamps
#else
uniform vec4 settings[SETTINGS];
uniform ivec4 lamps[LAMPS * 2];
#endif

out vec4 pixel;

#include "Light.glsl"

vec4 readPicture()
{
#if SHARPENED
    // Anisotropy by hand: two taps along the pixel's longer side, from a sharper mipmap. Each reads only one mipmap, but
    // they change to the next half a step apart, and so blend the two between them.
    vec2 right = dFdx(texel);
    vec2 up = dFdy(texel);
    float ratio = (dot(right, right) + 1e-12) / (dot(up, up) + 1e-12);
    float sharpening = min(0.5 * abs(log2(ratio)), 1.5);
    vec2 stride = (ratio > 1.0 ? right : up) * (sharpening / 6.0);
    return 0.5 * (texture(picture, texel + stride, 0.25 - sharpening) + texture(picture, texel - stride, -0.25 - sharpening));
#else
    return texture(picture, texel);
#endif
}

void main()
{
    vec4 skin = readPicture();
    float noise = fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.0671106, 0.0058372))));

#if LIT_BY_CORNER
    vec3 seen = paint.rgb;
#else
    vec3 seen = shade(facing * (inversesqrt(dot(facing, facing)) * (gl_FrontFacing ? 1.0 : -1.0)), skin.rgb, paint.rgb, noise);
#endif

    // The corners are dimmed, and a little noise hides the steps between the darkest shades.
    vec2 offMiddle = gl_FragCoord.xy * perPixel - 0.5;
    pixel = vec4(seen * (1.0 - 0.7 * dot(offMiddle, offMiddle)) + (noise - 0.5) * (1.5 / 255.0), skin.a * paint.a);
}
