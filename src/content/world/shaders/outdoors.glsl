// What land, trees, sea and sky share: the light for a baked amount of sun, and the air between them and the eye.

// Under a dull sun the shadows fill in.
vec3 bakedLight(float sun)
{
    float dull = clamp((1.0 - uSunColor.r) * 2.0, 0.0, 1.0);
    return mix(
        vec3(0.55, 0.64, 0.80) + vec3(0.69, 0.56, 0.30) * sun, uSunColor * vec3(1.14, 1.06, 0.92) * (0.68 + 0.42 * sun), dull);
}

// Distance tints things blue long before the fog begins, and only the horizon itself is lost in it.
float hazeAt(float range)
{
    float far = max(range - uFogRange.x, 0.0) * uFogRange.y;
    return uFogRange.y > 0.0 ? 1.0 - (1.0 - min(range * 0.2 / uFogRange.x, 0.24)) / (1.0 + far) : 0.0;
}

vec3 hazeColor(float haze)
{
    return uFogColor * mix(vec3(0.42, 0.7, 1.0), vec3(0.93, 1.0, 1.04), haze);
}
