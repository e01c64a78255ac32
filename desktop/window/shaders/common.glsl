// Put in front of every vertex shader.

uniform mat4 viewProjection;
uniform vec4 eye;       // position; w is the time in seconds
uniform vec4 eyeForward; // w is 1 with perspective
uniform vec4 eyeRight;
uniform vec4 skyZenith;
uniform vec4 skyHorizon;
uniform vec4 fogColor;
uniform vec4 fogRamp;   // where fog starts, how much it gains a metre, and the highest sky that it takes its colour from
uniform vec4 bend;      // right, down, then the depth at which things begin to sink and 1 / the depth that takes

// Fog takes this colour too, so that far things melt into whatever sky is behind them.
vec3 skyColor(float height)
{
    float up = max(height, 0.0);
    vec3 low = mix(fogColor.rgb, skyHorizon.rgb, min(up * 14.0, 1.0));
    return mix(low, skyZenith.rgb, min(1.2 * up / (up + 0.24), 1.0));
}

float depthOf(vec3 world)
{
    return dot(world - eye.xyz, eyeForward.xyz);
}

// Left unclamped, so that it stays exact across triangles of any size.
float fogAt(float depth)
{
    return (depth - fogRamp.x) * fogRamp.y;
}

vec4 project(vec3 world, float depth)
{
    float curve = depth * depth * 0.01 * eyeForward.w;
    world += (eyeRight.xyz * bend.x - vec3(0.0, bend.y, 0.0)) * curve;

    // Towards the far clip things drop below the horizon, so that they come up over it instead of popping in.
    float sunk = max(depth - bend.z, 0.0) * bend.w;
    world.y -= 32.0 * sunk * sunk;
    return viewProjection * vec4(world, 1.0);
}
