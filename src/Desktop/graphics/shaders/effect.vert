layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPoint;
layout(location = 2) in vec4 color;

out vec2 point;
out vec4 paint;

void main()
{
    point = atlasPoint;
    paint = color;
    gl_Position = viewProjection * vec4(position, 1.0);
}
