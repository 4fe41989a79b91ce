uniform sampler2D source;

in vec2 point;

out vec4 pixel;

void main()
{
    pixel = texture(source, point);
}
