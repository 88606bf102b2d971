layout(location = 0) in vec3 position;
layout(location = 3) in vec4 tint;

uniform mat4 placement;
uniform mat4 toClip;
uniform vec4 eyeAndLift; // w: how far towards the eye everything is moved
uniform vec4 colour;

out vec4 paint;

void main()
{
    vec3 fromEye = (placement * vec4(position, 1.0)).xyz - eyeAndLift.xyz;
    fromEye *= max(1.0 - eyeAndLift.w / max(length(fromEye), 0.001), 0.5);
    gl_Position = toClip * vec4(eyeAndLift.xyz + fromEye, 1.0);
    paint = colour * tint;
}
