layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;

uniform mat4 model;
uniform vec4 tint;

out vec4 paint;

void main()
{
    paint = color * tint;
    gl_Position = viewProjection * (model * vec4(position, 1.0));
}
