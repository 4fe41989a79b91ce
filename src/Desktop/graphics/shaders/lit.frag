uniform sampler2D lightMap;

in vec4 albedo;
// What the surface gives off itself, and in alpha the white light that it gets from the camera.
in vec4 unlit;
// How strongly the surface answers to: baked light, sun that baked shade blocks, sun that it does not, flicker.
in vec4 response;
in vec2 mapPoint;
#if POINT_LIGHTS > 0
in vec3 worldPoint;
in vec3 worldNormal;
#endif
#if SHADOWS
uniform sampler2DShadow shadowMap;
in vec3 shadowPoint;
#endif

out vec4 pixel;

void main()
{
    vec4 baked = textureLod(lightMap, mapPoint, 0.0);
    float sun = baked.a * response.y + response.z;
#if SHADOWS
    vec3 spread = vec3(0.6, 0.35, 0.0) * shadowTexel;
    float lit = textureLod(shadowMap, shadowPoint + spread, 0.0) + textureLod(shadowMap, shadowPoint - spread, 0.0);
    sun *= mix(1.0, lit * 0.5, shadowStrength);
#endif
    float firelight = max(baked.r - baked.b, 0.0);
    vec3 light = baked.rgb * response.x + sunColor.rgb * sun + vec3(1.0, 0.6, 0.2) * firelight * response.w;
#if POINT_LIGHTS > 0
    for (int i = 0; i < POINT_LIGHTS; i++)
    {
        vec3 way = pointPlaces[i].xyz - worldPoint;
        float inverseLength = inversesqrt(dot(way, way) + 0.01);
        float reach = max(1.0 - pointPlaces[i].w / inverseLength, 0.0);
        light += pointColors[i].rgb * reach * reach * max(dot(worldNormal, way) * inverseLength * 0.8 + 0.2, 0.0);
    }
#endif
    vec2 fromCentre = gl_FragCoord.xy * pixelToCentre - 1.0;
    float vignette = 1.0 - 0.2 * dot(fromCentre, fromCentre);
    vec3 color = albedo.rgb * (light * vignette + unlit.a);

    // Bright surfaces level off instead of clipping, so that white armour by a fire keeps its facets.
    color /= 1.0 + 0.55 * max(max(color.r, max(color.g, color.b)) - 0.62, 0.0);
    pixel = vec4(color + unlit.rgb, albedo.a);
}
