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
    return squared(max(1.0 - distanceSquared * perRangeSquared, 0.0)) / (1.0 + distanceSquared * steepness);
}

// Takes light that travels in a direction. A share of it has bounced around the room, and reaches every side of things.
void receive(vec3 light, vec3 direction, float bounced)
{
    float slant = max(-dot(normal, direction), 0.0);
    diffuse += light * mix(slant, 1.0, bounced);
    glint += light * (slant / squared(1.0 + tightness * (1.0 + dot(mirrored, direction))));
}

vec4 upperHalves(ivec4 words)
{
    return vec4(words >> 16) / STEPS_PER_UNIT;
}

vec4 lowerHalves(ivec4 words)
{
    return vec4(words << 16) / (STEPS_PER_UNIT * 65536.0);
}

// Unpacks a lamp as Shine packs it.
void addLamp(ivec4 first, ivec4 second)
{
    vec4 source = upperHalves(first);
    vec4 tone = lowerHalves(first);
    vec4 hole = upperHalves(second);
    vec4 aim = lowerHalves(second);
    vec3 reach = vec3(tone.w, hole.w, aim.w);

    vec3 ray = place - source.xyz;
    float distanceSquared = dot(ray, ray) + 1e-4;
    vec3 direction = ray * inversesqrt(distanceSquared);
    float cone = saturate(dot(direction, aim.xyz) - length(aim.xyz) + CONE_SHARPNESS);

    // Where the ray crossed the window's plane, and how far outside the frame; the rim softens with the way gone since.
    vec3 isAxis = vec3(lessThan(reach, vec3(0.0)));
    vec3 toPlane = hole.xyz * isAxis;
    float planeSquared = dot(toPlane, toPlane) + 1e-6;
    float atWindow = planeSquared / max(dot(ray, toPlane), planeSquared);
    vec3 miss = abs(ray * atWindow - hole.xyz) - abs(reach);
    float window = saturate(1.0 - max(miss.x, max(miss.y, miss.z)) / (PENUMBRA * (1.05 - atWindow)));

    float strength = falloff(distanceSquared, squared(source.w / FINE_GAIN), LAMP_STEEPNESS) * squared(cone * window);
    receive(tone.rgb * (strength * 1.5 / COLOUR_GAIN), direction, 0.16);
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
    float offCentre = inBeam.w > 0.0 ? min(dot(at.xy, at.xy), 1.0) : 1.0;

    // What a cheap reflector throws: a wide spill with a soft rim, a hot centre, and a faint ring between them.
    float spill = 1.0 - smoothstep(0.4, 1.0, offCentre);
    float centre = 1.0 / (1.0 + squared(offCentre * 8.0));
    float ring = squared(max(1.0 - abs(offCentre - 0.45) * 7.0, 0.0));
    float shape = spill * (0.45 + 1.8 * centre + 0.1 * ring);

    vec3 ray = place - beamSource;
    float distanceSquared = dot(ray, ray) + 1e-4;
    float lit = max(unshadowed(at * 0.5 + 0.5, noise), saturate(1.0 + (range - shadowDistance) * 0.5));
    receive(beamLight * (shape * lit * falloff(distanceSquared, beamPerRangeSquared, 0.075)), ray * inversesqrt(distanceSquared), 0.22);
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
        + beamLight * (bounceShare * (0.35 - 0.65 * min(dot(normal, gaze), 0.0)) / (1.0 + 0.12 * rangeSquared));

    ADD_LAMPS
    vec3 haze = addBeam(rangeSquared * perRange, noise);

    // Dirt is dark and dull, so the picture's brightness breaks up the highlights.
    vec3 light = toLinear(skin) * (toLinear(coat) * diffuse + glow) + glint * squared(gloss * skin.g);
    vec3 seen = mix(fogColour, toScreen(light), 1.0 / (1.0 + rangeSquared * squared(fogDensity)));
    return seen + haze * (1.0 - seen);
}
