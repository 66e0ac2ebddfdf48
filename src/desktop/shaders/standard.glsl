// Colour x vertex colour x texture, lit by sun and sky, with a glint and a mirrored sky where it is shiny.
#include "common.glsl"

VARYING vec4 vColor;
VARYING vec2 vUv;
VARYING vec3 vNormal;
VARYING vec3 vFromEye;

#ifdef VERTEX

void main()
{
    vFromEye = place(aPosition);
    vNormal = worldNormal();
    vUv = aUv + uTextureOffset;
    vColor = aColor * uColor;
}

#else

uniform vec3 uShine;          // specular, gloss, reflection
uniform float uBackNormal;    // -1 where a back face turns its normal round

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
    float range = length(vFromEye);

#ifdef LIT
    vec3 normal = vNormal * (inversesqrt(dot(vNormal, vNormal) + 1e-12) * (gl_FrontFacing ? 1.0 : uBackNormal));
    color.rgb *= lightOn(normal);
#ifdef SHINY
    vec3 view = vFromEye / range;
    float grazing = 1.0 - abs(dot(view, normal));
    float mirrored = uShine.z * (0.35 + 0.65 * grazing * grazing);
    float glint = uShine.x * pow(max(dot(normal, normalize(uToSun - view)), 1e-4), uShine.y)
        * clamp(dot(normal, uToSun) * 6.0, 0.0, 1.0);
    color.rgb = mix(color.rgb, plainSky(reflect(view, normal)), mirrored) + uSunColor * glint;
#ifdef BLENDED
    color.a = min(color.a * (1.0 + mirrored + glint), 1.0);
#endif
#endif
#endif

    finish(color, range);
}

#endif
