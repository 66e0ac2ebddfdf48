// Land. The texture holds its colour and, in alpha, its baked sunlight; a second one adds grain close up.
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
    vDetailUv = vec4(world.xz / 270.0, (world.x * 0.6 + world.z * 0.9) / 330.0, world.y / 230.0);
    vCliffAndFog = vec2(smoothstep(0.75, 0.55, aNormal.y), hazeAt(length(fromEye)));
}

#else

uniform sampler2D uDetail;

void main()
{
    vec4 ground = texture(uTexture, vUv);
    vec3 color = ground.rgb * bakedLight(ground.a);
#ifdef DETAILED
    // Only forest is this much greener than it is red.
    float wooded = clamp((ground.g / (ground.r + 0.01) - 1.42) * 4.0, 0.0, 1.0);
    vec2 top = texture(uDetail, vDetailUv.xy).rg;
    float rock = texture(uDetail, vDetailUv.zw).b;
    color *= 0.15 + 1.7 * mix(mix(top.r, rock, vCliffAndFog.x), top.g, wooded);
#endif
    pixel = vec4(mix(color, hazeColor(vCliffAndFog.y), vCliffAndFog.y), 1.0);
}

#endif
