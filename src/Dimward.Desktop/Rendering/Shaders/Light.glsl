// How a point of a surface is lit, for either stage. It reads place, inBeam, settings and lamps, which the stage declares.

uniform sampler2DShadow depths;

// As SurfaceSettings lays them out.
#define glow settings[0].rgb
#define gloss settings[0].w
#define ambient settings[1].rgb
#define bounceShare settings[1].w
#define fogColour settings[2].rgb
#define fogDensity settings[2].w
#define beamSource settings[3].xyz
#define beamPerRangeSquared settings[3].w
#define beamLight settings[4].rgb
#define shadowDistance settings[4].w
#define perPixel settings[5].xy

vec3 normal;
vec3 mirrored;
float tightness;
vec3 diffuse;
vec3 glint;

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

float squared(float value)
{
    return value * value;
}

// A close fit to the sRGB curve that needs no power.
vec3 toLinear(vec3 c)
{
    return c * (c * (c * 0.3053 + 0.6822) + 0.0125);
}

// A film's answer to light, with the screen's gamma folded in: bright things roll off instead of clipping.
vec3 toScreen(vec3 light)
{
    return light * (6.2 * light + 0.55) / (light * (6.2 * light + 1.7) + 0.06);
}

// The inverse square, calmed near the lamp, and brought smoothly to nothing at its range.
float falloff(float distanceSquared, float perRangeSquared, float steepness)
{
    return squared(saturate(1.0 - distanceSquared * perRangeSquared)) / (1.0 + distanceSquared * steepness);
}

// Takes light from the far end of a ray. A share of it has bounced around the room, and reaches every side of things.
void receive(vec3 tone, float strength, vec3 toSource, float perDistance, float bounced)
{
    float direct = strength * saturate(dot(normal, toSource) * perDistance);
    diffuse += tone * (direct * (1.0 - bounced) + strength * bounced);
    glint += tone * (direct / squared(1.0 + tightness - dot(mirrored, toSource) * (tightness * perDistance)));
}

vec4 upperHalves(ivec4 words)
{
    return vec4(words >> 16) / STEPS_PER_UNIT;
}

vec4 lowerHalves(ivec4 words)
{
    return vec4(words << 16) / (STEPS_PER_UNIT * 65536.0);
}

void addLamp(vec3 tone, float share, vec3 toLamp, float distanceSquared, float perRangeSquared)
{
    float strength = 1.5 * share * falloff(distanceSquared, perRangeSquared, LAMP_STEEPNESS);
    receive(tone, strength, toLamp, inversesqrt(distanceSquared), 0.16);
}

// These two unpack a lamp as PackedLamp packs it.
void addBareLamp(ivec4 first, ivec4 second)
{
    vec4 source = intBitsToFloat(first);
    vec3 toLamp = source.xyz - place;
    addLamp(intBitsToFloat(second).rgb, 1.0, toLamp, dot(toLamp, toLamp) + 1e-4, source.w);
}

void addShapedLamp(ivec4 first, ivec4 second)
{
    vec4 source = upperHalves(first);
    vec4 tone = lowerHalves(first);
    vec4 hole = upperHalves(second);
    vec4 aim = lowerHalves(second);
    vec3 reach = vec3(tone.w, hole.w, aim.w);

    vec3 toLamp = source.xyz - place;
    float distanceSquared = dot(toLamp, toLamp) + 1e-4;
    float cone = saturate(CONE_SHARPNESS - length(aim.xyz) - dot(toLamp, aim.xyz) * inversesqrt(distanceSquared));

    // Where the ray crossed the window's plane, and how far outside the frame; the rim softens with the way gone since.
    vec2 along = reach.x < 0.0 ? vec2(hole.x, toLamp.x) : reach.y < 0.0 ? vec2(hole.y, toLamp.y) : vec2(hole.z, toLamp.z);
    float atWindow = -along.x * along.y > along.x * along.x ? -along.x / along.y : 1.0;
    vec3 miss = abs(toLamp * atWindow + hole.xyz) - abs(reach);
    float window = saturate(1.0 - max(miss.x, max(miss.y, miss.z)) / (PENUMBRA * 1.05 - PENUMBRA * atWindow));

    addLamp(tone.rgb, squared(cone * window) / COLOUR_GAIN, toLamp, distanceSquared, squared(source.w / FINE_GAIN));
}

float unshadowed(vec3 at, float noise)
{
#if SOFT_SHADOWS
    // Two taps on opposite sides, turned from pixel to pixel: the eye blends them as it does film grain.
    float across = noise * 2.0 - 1.0;
    vec3 reach = vec3(across, 1.0 - abs(across), 0.0) * (1.5 / 512.0);
    return 0.5 * (texture(depths, at + reach) + texture(depths, at - reach));
#elif HARD_SHADOWS
    return texture(depths, at);
#else
    return 1.0;
#endif
}

// Lights the surface by the flashlight, and gives the glow of the air in the beam before it.
vec3 addBeam(float range, float noise)
{
    vec3 at = inBeam.xyz / max(inBeam.w, 1e-4);
    float offCentre = inBeam.w > 0.0 ? saturate(dot(at.xy, at.xy)) : 1.0;

    // What a cheap reflector throws: a wide spill with a soft rim, a hot centre, and a faint ring between them.
    float spill = 1.0 - smoothstep(0.4, 1.0, offCentre);
    float centre = 1.0 / (1.0 + squared(offCentre * 8.0));
    float ring = squared(saturate(1.0 - abs(offCentre - 0.45) * 7.0));
    float shape = spill * (0.45 + 1.8 * centre + 0.1 * ring);

    vec3 toSource = beamSource - place;
    float distanceSquared = dot(toSource, toSource) + 1e-4;
    float lit = max(unshadowed(at * 0.5 + 0.5, noise), saturate(1.0 + (range - shadowDistance) * 0.5));
    receive(beamLight, shape * lit * falloff(distanceSquared, beamPerRangeSquared, BEAM_STEEPNESS), toSource, inversesqrt(distanceSquared), 0.22);
    return beamLight * (shape * min(range, 8.0) * fogDensity * 0.025);
}

// The colour on the screen of a surface that faces some way, with the texture and the paint that it has here.
vec3 shade(vec3 outwards, vec3 skin, vec3 coat, float noise)
{
    float rangeSquared = dot(place, place);
    float perRange = inversesqrt(rangeSquared);
    vec3 gaze = place * perRange;

    normal = outwards;
    mirrored = reflect(gaze, normal);
    tightness = 3.0 + 45.0 * gloss * gloss;
    glint = vec3(0.0);
    diffuse = ambient * (1.0 + 0.3 * normal.y + 0.15 * normal.x)
        + beamLight * (bounceShare * (0.35 + 0.65 * saturate(-dot(normal, gaze))) / (1.0 + 0.12 * rangeSquared));

    ADD_LAMPS
    vec3 haze = addBeam(rangeSquared * perRange, noise);

    // Dirt is dark and dull, so the picture's brightness breaks up the highlights.
    vec3 light = toLinear(skin) * (toLinear(coat) * diffuse + glow) + glint * squared(gloss * skin.g);
    // The fog takes what Gloom.Clarity does not leave.
    vec3 seen = mix(fogColour, toScreen(light), 1.0 / (1.0 + rangeSquared * squared(fogDensity)));
    return seen + haze * (1.0 - seen);
}
