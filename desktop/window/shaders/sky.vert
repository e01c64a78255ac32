// The dome and its clouds. Red in the paint is how much of a vertex is cloud, green how brightly the sun is on it.

layout(location = 0) in vec3 position;
layout(location = 2) in vec4 paint;

uniform vec4 color;

out vec3 sky;

void main()
{
    float drift = eye.w * 0.004 * sign(paint.r);
    vec3 direction = vec3(mat2(cos(drift), sin(drift), -sin(drift), cos(drift)) * position.xz, position.y).xzy;
    vec3 behind = skyColor(normalize(direction).y);
    vec3 cloud = mix(mix(color.rgb, skyZenith.rgb, 0.22), color.rgb, paint.g);
    sky = mix(behind, cloud, paint.r * color.a);
    gl_Position = viewProjection * vec4(direction, 0.0);
    gl_Position.z = gl_Position.w * 0.999999;
}
