uniform sampler2D source;

in vec2 point;
in vec4 paint;

out vec4 pixel;

void main()
{
    pixel = paint * texture(source, point).r;
}
