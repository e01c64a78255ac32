in vec4 shade;
in vec4 fog;
#ifdef TOON
in vec3 sunlit;
in vec4 facing;
uniform vec4 toSun;
uniform vec4 eyeForward;
#endif
#if defined(CHECKER) || defined(PATCHES) || defined(WATER)
in vec3 second;
in vec3 grain;
uniform vec4 pattern;
uniform vec4 ripple; // where rings spread from, their strength, and the time
#endif
uniform vec4 finish;
#ifdef FADING
uniform vec4 cover; // the share of the pixels that are drawn, for a thing fading out of the way

// Where a pixel comes in an even 4 by 4 pattern, from 0 to 15: any share of them is spread across the screen.
int ditherRank(ivec2 p)
{
    ivec2 fine = p & 1;
    ivec2 coarse = (p >> 1) & 1;
    return ((((fine.x ^ fine.y) << 1) | fine.y) << 2) | (((coarse.x ^ coarse.y) << 1) | coarse.y);
}
#endif

out vec4 pixel;

// From -1 to 1 with a period of 2, crossing zero at whole numbers.
vec2 zigzag(vec2 x)
{
    return abs(fract(x * 0.5 - 0.25) * 4.0 - 2.0) - 1.0;
}

// A sine in all but cost.
vec2 wave(vec2 x)
{
    vec2 z = zigzag(x);
    return z * (2.0 - abs(z));
}

void main()
{
#ifdef FADING
    // A screen door rather than blending: the thing stays solid, so it needs no sorting and no second pass.
    if (float(ditherRank(ivec2(gl_FragCoord.xy))) + 0.5 >= cover.x * 16.0)
        discard;
#endif
    vec3 rgb = shade.rgb;
#ifdef TOON
    vec3 n = normalize(facing.xyz);
    float sun = dot(n, toSun.xyz);
    rgb = mix(rgb, sunlit, 0.62 * smoothstep(0.02, 0.2, sun) + 0.38 * max(sun, 0.0));
    float edge = 1.0 + dot(n, eyeForward.xyz);
    rgb += finish.x * smoothstep(0.55, 0.85, edge) * (0.55 + 0.45 * n.y) * (1.15 - rgb * 0.6);
    rgb += facing.w * 0.6 * smoothstep(0.955, 0.975, dot(n, normalize(toSun.xyz - eyeForward.xyz)));
#endif
#if defined(CHECKER) || defined(PATCHES)
#ifdef PATCHES
    vec2 w = wave(grain.xy * 0.7 + 0.3 * wave(grain.yx * vec2(0.83, 0.59)));
    float side = (w.x + w.y - 0.35) * 0.5;
    float blur = 0.03 + 0.012 * grain.z;
#else
    vec2 w = zigzag(grain.xy);
    vec2 blurs = fwidth(grain.xy) * 1.5 + 0.002;
    w = clamp(w / blurs, -1.0, 1.0);
    float side = w.x * w.y;
    float blur = 1.0;
#endif
    rgb = mix(rgb, second, clamp(0.5 + 0.5 * side / blur, 0.0, 1.0));
#endif
#ifdef WATER
    vec2 p = grain.xy * pattern.x * 1.6;
    vec2 w = wave(p * vec2(0.37, 0.61) + 0.33 * wave(p.yx * vec2(0.47, 0.29) + ripple.w * vec2(0.31, 0.23)) + ripple.w * 0.12);
    float swell = w.x + w.y;
    float near = clamp(1.0 - grain.z * 0.011, 0.0, 1.0);
    float crest = clamp((0.13 - abs(swell - 0.55)) * 14.0, 0.0, 1.0) * clamp(w.y * 2.0, 0.0, 1.0) * near;
    float away = length(grain.xy - ripple.xy);
    float rings = clamp(zigzag(vec2(away * 2.6 - ripple.w * 3.0)).x * 5.0 - 2.5, 0.0, 1.0) * max(ripple.z - away * 0.45, 0.0);
    rgb = mix(rgb, second, min(0.13 + 0.055 * swell * near + 0.6 * crest + rings, 1.0));
#endif
    rgb = mix(rgb, fog.rgb * finish.w, clamp(fog.a, 0.0, finish.z));
    pixel = vec4(rgb, finish.w) * shade.a;
}
