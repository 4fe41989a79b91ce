uniform sampler2D source;
// The step between taps in xy, then the threshold and the gain.
uniform vec4 settings;

in vec2 point;

out vec4 pixel;

vec3 tap(float steps)
{
    return textureLod(source, point + settings.xy * steps, 0.0).rgb;
}

void main()
{
#if defined(PICK)
    vec3 color = (tap(-1.0) + tap(1.0)) * 0.5;
    color *= smoothstep(settings.z, 1.05, max(color.r, max(color.g, color.b)));
#elif defined(BLUR)
    vec3 color = tap(0.0) * 0.227 + (tap(-1.385) + tap(1.385)) * 0.316 + (tap(-3.231) + tap(3.231)) * 0.07;
#else
    vec3 color = tap(0.0);
#endif
    pixel = vec4(color * settings.w, 1.0);
}
