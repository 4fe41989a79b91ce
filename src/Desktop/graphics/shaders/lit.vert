layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;

uniform mat4 model;
uniform vec4 tint;
// Alpha is the material's prominence: it keeps some sun in baked shade, and gains a white light from the camera.
uniform vec4 emission;

out vec4 albedo;
out vec4 unlit;
out vec4 response;
out vec2 mapPoint;
#if POINT_LIGHTS > 0
out vec3 worldPoint;
out vec3 worldNormal;
#endif
#if SHADOWS
out vec3 shadowPoint;
#endif

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 normal = normalize(mat3(model) * normalAndGlow.xyz);
    gl_Position = viewProjection * vec4(world, 1.0);

    vec3 toEye = eyeAndTime.xyz - world;
    float range = length(toEye);
    float clarity = clamp((fogRange.y - range) / (fogRange.y - fogRange.x), 0.0, 1.0);
    float glow = normalAndGlow.w * 4.0;
    vec4 paint = color * tint;
    vec3 hemisphere = mix(groundTint.rgb, vec3(1.0), normal.y * 0.5 + 0.5);
    albedo = vec4(paint.rgb * max(1.0 - glow, 0.0) * clarity * hemisphere, paint.a);
    float facing = dot(normal, toEye) / range;
    unlit = vec4((paint.rgb * glow + emission.rgb) * clarity + background.rgb, emission.a * (0.04 + 0.2 * facing));

    // Sides read the map a step away from themselves, where it is shaded by their own foot: make up for that with height.
    float upright = 1.0 - abs(normal.y);
    float sun = max(dot(normal, towardsSun.xyz), 0.0) / hemisphere.g;
    float ambient = 0.85 + 0.2 * facing + upright * (0.12 * normal.z + 0.45 * clamp(world.y * 0.7, 0.0, 1.0));
    float phase = eyeAndTime.w * 7.0 + world.x * 0.35 + world.z * 0.27;
    float flicker = 0.06 * sin(phase) + 0.04 * sin(phase * 2.3);
    float kept = 0.65 * emission.a;
    response = vec4(ambient * brightestBaked, sun * (1.0 - kept), sun * kept, flicker * brightestBaked);
    mapPoint = (world.xz + normal.xz * 0.4) * lightMapPlacement.xy + lightMapPlacement.zw;
#if POINT_LIGHTS > 0
    worldPoint = world;
    worldNormal = normal;
#endif
#if SHADOWS
    shadowPoint = (shadowMatrix * vec4(world + normal * 0.05 + towardsSun.xyz * 0.04, 1.0)).xyz * 0.5 + 0.5;
#endif
}
