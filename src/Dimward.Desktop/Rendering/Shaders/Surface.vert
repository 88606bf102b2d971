layout(location = 0) in vec3 position;
layout(location = 1) in vec3 ownNormal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 tint;

uniform mat4 placement;
uniform mat4 toClip;
uniform mat4 toBeam;
uniform vec4 eye;
uniform vec4 colour;

out vec3 place;
out vec3 facing;
out vec2 texel;
out vec4 paint;
out vec4 inBeam;

#if RELAYED || LIT_BY_CORNER
uniform vec4 settings[SETTINGS];
uniform ivec4 lamps[LAMPS * 2];
#endif

#if LIT_BY_CORNER
#include "Light.glsl"
#endif

#if RELAYED
flat out vec4 relayedSettings[SETTINGS];
flat out ivec4 relayedLamps[LAMPS * 2];
#endif

void main()
{
    vec4 world = placement * vec4(position, 1.0);
    mat3 axes = mat3(placement);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));

    gl_Position = toClip * world;
    place = world.xyz - eye.xyz;
    facing = normalize(axes * (ownNormal / squaredScale));
    texel = uv;
    paint = tint * colour;

    // Lifted off the surface by about a texel of the shadow map, or the surface would shade itself in stripes.
    inBeam = toBeam * world;
    inBeam += toBeam * vec4(facing * inBeam.w * 0.004, 0.0);

#if LIT_BY_CORNER
    paint.rgb = shade(facing, vec3(1.0), paint.rgb, 0.5);
#endif

#if RELAYED
    relayedSettings = settings;
    relayedLamps = lamps;
#endif
}
