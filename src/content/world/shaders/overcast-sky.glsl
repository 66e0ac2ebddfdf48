// A closed deck of cloud, silvered where the sun stands behind it.
#include "sky.glsl"

#ifndef VERTEX

void main()
{
    vec3 direction = normalize(vDirection);
    float height = max(direction.y, 0.0);
    vec4 sheet = sheetAt(direction, 0.13);
    float thin = clamp(0.9 - sheet.g * 0.95 + (sheet.b - 0.5) * 0.55 - height * 0.12, 0.0, 1.0);
    float glow = 1.0 / (1.0 + (1.0 - dot(direction, uToSun)) * 16.0);
    vec3 color = mix(uHigh, uLow, thin) + vec3(1.0, 0.9, 0.7) * glow * (0.1 + thin * thin * 0.9);

    float haze = 1.0 / (1.0 + height * height * 60.0);
    pixel = vec4(mix(color, hazeColor(0.97), haze), 1.0);
}

#endif
