uniform sampler2D source;
// The size of a texel in xy.
uniform vec4 settings;

in vec2 point;

out vec4 pixel;

vec3 fetch(ivec2 offset)
{
    return texelFetch(source, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(source, 0) - 1), 0).rgb;
}

// Blends each pixel with its neighbours along the edge that runs through it, never across it.
void main()
{
    vec3 centre = fetch(ivec2(0, 0));
    vec3 left = fetch(ivec2(-1, 0));
    vec3 right = fetch(ivec2(1, 0));
    vec3 below = fetch(ivec2(0, -1));
    vec3 above = fetch(ivec2(0, 1));
    float sideways = dot(abs(left - right), vec3(1.0)) + 0.004;
    float upwards = dot(abs(below - above), vec3(1.0)) + 0.004;
    vec3 along = mix(below + above, left + right, upwards / (sideways + upwards)) * 0.5;
    pixel = vec4(mix(centre, along, 0.6), 1.0);
}
