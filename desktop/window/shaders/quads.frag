in vec2 uv;
in vec4 tint;

uniform sampler2D sheet;

out vec4 pixel;

void main()
{
    pixel = tint * texture(sheet, uv);
}
