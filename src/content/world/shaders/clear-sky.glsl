// A blue sky with high wisps and the sun.
#include "sky.glsl"

#ifndef VERTEX

void main()
{
    vec3 direction = normalize(vDirection);
    float height = max(direction.y, 0.0);
    vec3 color = mix(uLow, uHigh, height * 1.5 / (height + 0.5));
#ifdef DETAILED
    color = mix(color, vec3(0.97, 0.98, 1.0), sheetAt(direction, 0.17).r * 0.7);
#endif
    float haze = 1.0 / (1.0 + height * 9.0);
    color = mix(color, hazeColor(0.97), haze * haze);

    float away = 1.0 - dot(direction, uToSun);
    color += vec3(1.0, 0.9, 0.68) * (0.26 / (1.0 + away * 22.0) + 1.6 / (1.0 + away * 2600.0)) * (1.0 - haze);
    pixel = vec4(color, 1.0);
}

#endif
