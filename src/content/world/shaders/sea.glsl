// The sea: two sizes of waves, the mirrored sky, the sun's glitter, and from an island's chart its shallows and surf.
#include "common.glsl"
#include "outdoors.glsl"

VARYING vec3 vFromEye;

#ifdef VERTEX

void main()
{
    vFromEye = vec3(aPosition.x, -uEye.y, aPosition.z);
    gl_Position = uViewProjection * vec4(vFromEye, 1.0);
}

#else

#ifdef DETAILED
const float SwellSize = 2300.0;
#else
const float SwellSize = 1100.0;
#endif

uniform sampler2D uWaves;
uniform sampler2D uChart;
uniform vec4 uChartPlace;     // its corner, and one over its size
uniform vec3 uDeep;
uniform vec3 uShelf;
uniform vec3 uShallows;
uniform vec3 uMirrored;
uniform vec2 uWeather;        // glitter, whitecaps

void main()
{
    vec2 world = vFromEye.xz + uEye.xz;
    float nearness = inversesqrt(dot(vFromEye, vFromEye));
    vec3 view = vFromEye * nearness;

#ifdef OPEN_WATER
    const vec4 chart = vec4(1.0, 1.0, 0.0, 0.0);
#else
    vec4 chart = texture(uChart, (world - uChartPlace.xy) * uChartPlace.zw);
#endif

    // The two sizes are turned against each other and share no period, so no tiling shows.
    vec4 swell = texture(uWaves, (mat2(0.83, 0.56, -0.56, 0.83) * world + vec2(4.0, 13.0) * uTime) / SwellSize);
#ifdef DETAILED
    vec4 chop = texture(uWaves, (world + swell.rg * 9.0 + vec2(3.0, -6.0) * uTime) / 370.0);
#else
    vec4 chop = vec4(0.5, 0.5, swell.b, 0.5);
#endif
    vec2 slope = ((swell.rg - 0.5) * 0.45 + (chop.rg - 0.5) * (0.35 + swell.a * 0.8)) * (0.65 + 0.35 * chart.r);

    vec3 water = mix(uShallows, uShelf, smoothstep(0.12, 0.55, chart.r));
    water = mix(water, uDeep * (0.86 + 0.28 * swell.a), smoothstep(0.42, 1.0, chart.r));
    water *= (1.0 - chart.b * vec3(0.5, 0.27, 0.2)) * (1.0 - 0.6 * dot(slope, uToSun.xz));
    water += (chop.b * chop.b - 0.25) * 0.13 * (1.0 - chart.r) * chart.g;

    float facing = clamp(dot(slope, view.xz) - view.y, 0.0, 1.0);
    float grazing = 1.0 - facing;
    grazing *= grazing;
    grazing *= grazing;
    vec3 color = mix(water, mix(uMirrored, uFogColor, grazing * grazing * 0.5), grazing * (0.25 + 0.45 * chart.r));

    // Breakers roll in towards the beach, where a sheet of foam runs up and draws back.
    float shore = chart.a - uTextureOffset.y * 0.7;
    float breaker = abs(fract(chart.a * 2.0 - uTime * 0.14 + swell.a * 3.0) - 0.5) * 2.0;
    float froth = max(shore * shore, breaker * breaker * min(chart.a * 2.6, 0.8));
#ifdef DETAILED
    float crest = (swell.b + chop.a) * 0.3 + swell.a * 0.25 + slope.y * 0.9 + uWeather.y * 0.16 - 0.18;
    froth = max(froth, min(crest, 0.7) * chart.r);
#endif
    color = mix(color, uSunColor * 0.6 + 0.38, smoothstep(0.9, 1.45, froth + chop.b * 0.8));
    color *= 1.0 - (1.0 - chart.g) * vec3(0.34, 0.26, 0.18) * uWeather.x;

    vec3 halfway = uToSun - view;
    vec2 miss = halfway.xz / halfway.y + slope;
    float away = dot(miss, miss);
    float glitter = 0.62 / (1.0 + away * 260.0) + 0.3 / (1.0 + away * 12.0);
    color = mix(color, uSunColor * vec3(1.12, 1.06, 0.92), glitter * uWeather.x * chart.g);

    float haze = hazeAt(1.0 / nearness);
    haze *= sqrt(haze);
    pixel = vec4(mix(color, hazeColor(haze), haze), 1.0);
}

#endif
