// What every draw of one camera shares. Mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 shadowMatrix;
    vec4 eyeAndTime;
    vec4 towardsSun;
    vec4 sunColor;
    vec4 groundTint;
    vec4 background;
    vec4 lightMapPlacement;
    vec2 fogRange;
    vec2 pixelToCentre;
    float shadowStrength;
    float shadowTexel;
    int pointCount;
    float brightestBaked;
    vec4 pointPlaces[6];
    vec4 pointColors[6];
};
