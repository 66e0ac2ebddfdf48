// What the renderer gives every material's shader. A shader is one file with both stages, told apart by VERTEX.
// Defined as the material asks: TEXTURED, LIT, SHINY, FOGGED, and CUTOUT, BLENDED or ADDITIVE.
// DETAILED is defined at the higher qualities only. Colours are display colours throughout.

uniform mat4 uViewProjection; // takes an offset from the eye
uniform vec3 uEye;
uniform float uTime;          // scaled seconds
uniform float uPixelAngle;    // the width of a pixel, one unit from the eye
uniform vec3 uToSun;
uniform vec3 uSunColor;
uniform vec3 uSkyLight;
uniform vec3 uGroundLight;
uniform vec3 uZenithColor;
uniform vec3 uFogColor;
uniform vec2 uFogRange;       // the start, and one over the length

uniform vec4 uColor;          // the material's colour times the object's tint
uniform sampler2D uTexture;
uniform vec2 uTextureOffset;

float fogAt(float range)
{
#ifdef FOGGED
    return clamp((range - uFogRange.x) * uFogRange.y, 0.0, 1.0);
#else
    return 0.0;
#endif
}

// Sun and sky on a matte surface. Lights add up as squares, which is close to how a display encodes them.
vec3 lightOn(vec3 normal)
{
    vec3 ambient = mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5);
    return sqrt(ambient * ambient + uSunColor * uSunColor * (0.9 * max(dot(normal, uToSun), 0.0)));
}

// The sky without sun or clouds, and the haze below the horizon.
vec3 plainSky(vec3 direction)
{
    float haze = 1.0 - abs(direction.y);
    haze *= haze;
    return mix(direction.y > 0.0 ? uZenithColor : uGroundLight, uFogColor, haze * haze);
}

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform mat4 uModel;          // gives an offset from the eye, which stays precise far from the world's centre
uniform mat4 uScreenToRay;

// Places the vertex and returns its offset from the eye; add uEye for its place in the world.
vec3 place(vec3 position)
{
    vec3 fromEye = (uModel * vec4(position, 1.0)).xyz;
    gl_Position = uViewProjection * vec4(fromEye, 1.0);
    return fromEye;
}

// For a sky: places the vertex infinitely far away and returns the direction of view, not normalised.
vec3 placeSky()
{
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
    return mat3(uScreenToRay) * vec3(aPosition.xy, 1.0);
}

vec3 worldNormal()
{
    mat3 axes = mat3(uModel);
    vec3 normal = axes * (aNormal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])));
    return normal * inversesqrt(dot(normal, normal) + 1e-20);
}

#else

out vec4 pixel;

// Fogs a colour with straight alpha and writes it as the material's blend mode asks.
void finish(vec4 color, float range)
{
    float fog = fogAt(range);
#if defined(ADDITIVE)
    pixel = vec4(color.rgb * (color.a * (1.0 - fog)), 0.0);
#elif defined(BLENDED)
    pixel = vec4(mix(color.rgb, uFogColor, fog) * color.a, color.a);
#else
#ifdef CUTOUT
    if (color.a < 0.5)
        discard;
#endif
    pixel = vec4(mix(color.rgb, uFogColor, fog), 1.0);
#endif
}

#endif
