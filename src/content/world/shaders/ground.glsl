// Land. The texture holds its colour and, in alpha, its shore and baked sunlight; a second one adds grain close up.
#include "common.glsl"
#include "outdoors.glsl"

VARYING vec2 vUv;
VARYING vec4 vDetailUv;       // seen from above, and from the side
VARYING vec2 vCliffAndFog;

#ifdef VERTEX

void main()
{
    vec3 fromEye = place(aPosition);
    vec3 world = fromEye + uEye;
    vUv = aUv;
    vDetailUv = vec4(world.xz / 230.0, (world.x * 0.6 + world.z * 0.9) / 250.0, world.y / 200.0);
    vCliffAndFog = vec2(smoothstep(0.75, 0.55, aNormal.y), hazeAt(length(fromEye)));
}

#else

uniform sampler2D uDetail;

void main()
{
    vec4 ground = texture(uTexture, vUv);
    vec3 color = ground.rgb * bakedLight(max(ground.a * 1.43 - 0.43, ground.b * 4.0 - 3.3));   // surf is never in the dark
#ifdef DETAILED
    // Only forest is this much greener than it is red.
    float wooded = clamp((ground.g / (ground.r + 0.01) - 1.42) * 4.0, 0.0, 1.0);
    vec3 top = texture(uDetail, vDetailUv.xy).rgb;
    vec3 side = texture(uDetail, vDetailUv.zw).rgb;
    vec2 grain = mix(top.rg, side.bg, vCliffAndFog.x);
    color *= 0.15 + 1.7 * mix(grain.x, grain.y, wooded);
#endif
    if (ground.a < 0.2)
        discard;
    pixel = vec4(mix(color, hazeColor(vCliffAndFog.y), vCliffAndFog.y), 1.0);
}

#endif
