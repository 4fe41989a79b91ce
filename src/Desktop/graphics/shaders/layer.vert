// From 0 to 1 across the window, starting at its top left.
layout(location = 0) in vec2 corner;

out vec2 point;

void main()
{
    point = corner;
    gl_Position = vec4(corner.x * 2.0 - 1.0, 1.0 - corner.y * 2.0, 0.0, 1.0);
}
