// What land and trees share: the light for a baked amount of sun, and the air between them and the eye.

// Under a dull sun the shadows fill in.
vec3 bakedLight(float sun)
{
    float dull = clamp((1.0 - uSunColor.r) * 2.0, 0.0, 1.0);
    return mix(vec3(0.40, 0.48, 0.62) + vec3(0.86, 0.74, 0.48) * sun, uSunColor * vec3(1.08, 1.0, 0.88) * (0.62 + 0.42 * sun), dull);
}

// Distance tints the land blue long before the fog begins.
float hazeAt(float range)
{
#ifdef FOGGED
    float fog = fogAt(range);
    return uFogRange.y > 0.0 ? fog + (1.0 - fog) * min(range * 0.27 / uFogRange.x, 0.36) : 0.0;
#else
    return 0.0;
#endif
}

vec3 hazeColor(float haze)
{
    return uFogColor * mix(vec3(0.55, 0.78, 1.0), vec3(1.0), haze);
}
