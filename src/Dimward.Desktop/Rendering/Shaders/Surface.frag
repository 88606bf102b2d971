in vec3 place;
in vec3 facing;
in vec2 texel;
in vec4 paint;

uniform sampler2D picture;
uniform vec4 glowAndGloss;
uniform vec4 eye;
uniform vec4 perPixel;
uniform vec4 ambient;
uniform vec4 bounce;
uniform vec4 fog; // rgb: as on the screen; w: density

out vec4 pixel;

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

#if LAMPS > 0
// For each lamp: position and 1/range^2; colour; cone; and the window it shines through as 1/distance, centre and half size.
uniform vec4 lamps[LAMPS * 6];

const float Penumbra = 0.5;

void addLamp(int first)
{
    vec3 ray = place - lamps[first].xyz;
    float distanceSquared = dot(ray, ray) + 1e-4;
    vec3 direction = ray * inversesqrt(distanceSquared);
    float cone = saturate(dot(direction, lamps[first + 2].xyz) + lamps[first + 2].w);

    // Where the ray crossed the window's plane, and how far outside the frame; the rim softens with the way gone since.
    float atWindow = 1.0 / max(dot(ray, lamps[first + 3].xyz), 1.0);
    vec3 miss = abs(ray * atWindow - lamps[first + 4].xyz) - lamps[first + 5].xyz;
    float window = saturate(1.0 - max(miss.x, max(miss.y, miss.z)) / (Penumbra * (1.05 - atWindow)));

    float strength = 1.5 * falloff(distanceSquared, lamps[first].w, 0.35) * squared(cone * window);
    receive(lamps[first + 1].rgb * strength, direction, 0.16);
}
#endif

#if BEAM
in vec4 inBeam;

uniform vec4 beamSource; // w: 1/range^2
uniform vec4 beamLight;  // w: the distance at which shadows end
uniform sampler2DShadow depths;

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

// Lights the surface, and gives the glow of the air in the beam before it.
vec3 addBeam(float range, float noise)
{
    vec3 at = inBeam.xyz / max(inBeam.w, 1e-4);
    float offCentre = min(dot(at.xy, at.xy), 1.0);

    // What a cheap reflector throws: a wide spill with a soft rim, a hot centre, and a faint ring between them.
    float spill = smoothstep(1.0, 0.3, offCentre);
    float centre = 1.0 / (1.0 + squared(offCentre * 9.0));
    float ring = squared(max(1.0 - abs(offCentre - 0.42) * 8.0, 0.0));
    float shape = inBeam.w > 0.0 ? spill * (0.2 + 0.85 * centre + 0.04 * ring) : 0.0;

    vec3 ray = place - beamSource.xyz;
    float distanceSquared = dot(ray, ray) + 1e-4;
    float lit = max(unshadowed(at * 0.5 + 0.5, noise), saturate(1.0 + (range - beamLight.w) * 0.5));
    receive(beamLight.rgb * (shape * lit * falloff(distanceSquared, beamSource.w, 0.1)), ray * inversesqrt(distanceSquared), 0.12);
    return beamLight.rgb * (shape * min(range, 8.0) * fog.w * 0.05);
}
#endif

void main()
{
    vec4 skin = texture(picture, texel);
    vec3 fromEye = place - eye.xyz;
    float rangeSquared = dot(fromEye, fromEye);
    float perRange = inversesqrt(rangeSquared);
    vec3 gaze = fromEye * perRange;
    float range = rangeSquared * perRange;
    float noise = fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.0671106, 0.0058372))));

    // Dirt is dark and dull, so the picture's brightness breaks up the highlights.
    float gloss = glowAndGloss.w;
    normal = facing * (inversesqrt(dot(facing, facing)) * (gl_FrontFacing ? 1.0 : -1.0));
    mirrored = reflect(gaze, normal);
    tightness = 3.0 + 45.0 * gloss * gloss;
    glint = vec3(0.0);
    diffuse = ambient.rgb * (1.0 + 0.3 * normal.y + 0.15 * normal.x)
        + bounce.rgb * ((0.35 - 0.65 * min(dot(normal, gaze), 0.0)) / (1.0 + 0.12 * rangeSquared));

    EACH_LAMP(addLamp)
    vec3 haze = vec3(0.0);
#if BEAM
    haze = addBeam(range, noise);
#endif

    vec3 light = toLinear(skin.rgb) * (toLinear(paint.rgb) * diffuse + glowAndGloss.rgb) + glint * (gloss * gloss * skin.g * skin.g * 1.2);
    vec3 seen = mix(fog.rgb, toScreen(light), 1.0 / (1.0 + rangeSquared * fog.w * fog.w));
    seen += haze * (1.0 - seen);

    // The corners are dimmed, and a little noise hides the steps between the darkest shades.
    vec2 offMiddle = gl_FragCoord.xy * perPixel.xy - 0.5;
    pixel = vec4(seen * (1.0 - 0.7 * dot(offMiddle, offMiddle)) + (noise - 0.5) * (1.5 / 255.0), skin.a * paint.a);
}
