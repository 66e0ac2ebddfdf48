// Land. The texture holds its colour and, in alpha, its shore and baked sunlight; a second one adds grain close up.
#include "common.glsl"
#include "outdoors.glsl"

VARYING vec2 vUv;
VARYING vec4 vDetailUv;       // seen from above, and from the side
VARYING vec3 vCliffSideHaze;

#ifdef VERTEX

void main()
{
    vec3 fromEye = place(aPosition);
    vec3 world = fromEye + uEye;
    vUv = aUv;
    vDetailUv = vec4(world.xz / 230.0, (world.x * 0.6 + world.z * 0.9) / 250.0, world.y / 200.0);

    // The side view would smear along a cliff that it sees edge-on.
    float cliff = smoothstep(0.75, 0.55, aNormal.y);
    float faced = smoothstep(0.15, 0.45, abs(aNormal.x * 0.83 - aNormal.z * 0.55));
    vCliffSideHaze = vec3(cliff, cliff * faced, hazeAt(length(fromEye)));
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
    vec2 grain = mix(vec2(mix(top.r, top.b, vCliffSideHaze.x), top.g), side.bg, vCliffSideHaze.y);
    color *= 0.15 + 1.7 * mix(grain.x, grain.y, wooded);
#endif
    if (ground.a < 0.2)
        discard;
    pixel = vec4(mix(color, hazeColor(vCliffSideHaze.z), vCliffSideHaze.z), 1.0);
}

#endif
