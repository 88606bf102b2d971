layout(location = 0) in vec3 position;
layout(location = 3) in vec4 tint;

uniform mat4 placement;
uniform mat4 toClip;
uniform vec4 eyeAndLift; // w: the share of its distance by which everything is moved towards the eye
uniform vec4 colour;

out vec4 paint;

void main()
{
    vec3 fromEye = (placement * vec4(position, 1.0)).xyz - eyeAndLift.xyz;
    fromEye *= 1.0 - eyeAndLift.w;
    gl_Position = toClip * vec4(eyeAndLift.xyz + fromEye, 1.0);
    paint = colour * tint;
}
