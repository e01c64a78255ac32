// Every mesh. Variants: RIGGED, FADING, and one of TOON, CHECKER, PATCHES, WATER or OUTLINE. As much as possible is done here, once a vertex.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 traits; // bone, glow, gloss, sway

#ifdef RIGGED
uniform mat4 pose[16];
#else
uniform mat4 pose[1];
#endif
uniform vec4 toSun;
uniform vec4 sunColor;
uniform vec4 ambientSky;
uniform vec4 ambientEquator;
uniform vec4 ambientGround;
uniform vec4 color;
uniform vec4 secondColor;
uniform vec4 wash;
uniform vec4 finish;  // rim, glow, most fog, 0 for additive
uniform vec4 pattern; // 1 / size, 1 for stripes, 1 for bands, the outline's width

out vec4 shade;
out vec4 fog;
#ifdef TOON
out vec3 sunlit;
out vec4 facing; // normal and gloss
#endif
#if defined(CHECKER) || defined(PATCHES) || defined(WATER)
out vec3 second;
out vec3 grain;
#endif

void main()
{
#ifdef RIGGED
    mat4 model = pose[int(traits.x * 255.0 + 0.5)];
#else
    mat4 model = pose[0];
#endif
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(model) * normal + 1e-12);

    float lightness = dot(paint.rgb, vec3(0.3, 0.55, 0.15));
#ifdef OUTLINE
    // The inside of a swollen copy. It widens with distance so as to stay visible, and lines drawn in ink get none.
    float widening = clamp(depthOf(world) * eyeForward.w * 0.2, 1.0, 2.2);
    world += mat3(model) * normal * pattern.w * widening * step(0.17, lightness);
#endif

    float gust = eye.w * 2.6 + world.x * 0.9 + world.z * 0.7;
    world += traits.w * 0.5 * sin(gust) * vec3(0.7, 0.15, 0.7);

    float depth = depthOf(world);
    gl_Position = project(world, depth);
    fog = vec4(skyColor(min(normalize(world - eye.xyz).y, fogRamp.z)), fogAt(depth));

    float glow = max(traits.y, finish.y);
    vec3 ambient = mix(ambientEquator.rgb, n.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(n.y));
    vec3 kept = paint.rgb * (1.0 - wash.a);
    // A wash keeps the light and dark of the paint, so that a face still reads through it.
    vec3 washed = wash.rgb * wash.a * (0.5 + 0.56 * lightness);
    shade.a = paint.a * color.a;
#ifdef TOON
    vec3 albedo = kept * color.rgb + washed;
    // Leaning the shadow side towards its own hue keeps it rich instead of grey.
    vec3 shadow = ambient + 0.1 * albedo + 0.02;
    shade.rgb = albedo * mix(shadow, vec3(1.0), glow);
    sunlit = albedo * mix(ambient + sunColor.rgb, vec3(1.0), glow);
    facing = vec4(n, traits.z);
#elif defined(OUTLINE)
    shade.rgb = mix((kept * color.rgb + washed) * 0.36, vec3(0.1, 0.08, 0.3), 0.45);
#else
    vec3 light = mix(ambient + sunColor.rgb * smoothstep(-0.25, 0.85, dot(n, toSun.xyz)), vec3(1.0), glow);
    shade.rgb = (kept * color.rgb + washed) * light;
#endif
#if defined(CHECKER) || defined(PATCHES)
    second = (kept * secondColor.rgb + washed) * light;
    vec3 p = position * pattern.x;
    // Stripes and bands are a checker whose second coordinate stays in the middle of a square.
    grain.xy = pattern.y > 0.0 ? vec2(p.x + p.y + p.z, 0.5) : pattern.z > 0.0 ? vec2(p.z, 0.5) : p.xz;
    grain.z = depth * pattern.x * eyeForward.w;
#endif
#ifdef WATER
    second = secondColor.rgb * light;
    grain = vec3(world.xz, depth);
#endif
}
