// A card that faces the eye. Its normal is the corner's offset from the foot of the trunk, and its alpha the sunlight.
#include "common.glsl"
#include "outdoors.glsl"

VARYING vec2 vUv;
VARYING vec3 vLight;
VARYING vec3 vHaze;

#ifdef VERTEX

void main()
{
    vec3 foot = (uModel * vec4(aPosition - aNormal, 1.0)).xyz;
    float range = length(foot);
    vec3 view = foot / range;
    vec3 right = normalize(vec3(view.z, 0.0, -view.x) + 1e-4);
    vec2 corner = aNormal.xy * smoothstep(1400.0, 950.0, range);

    // Drawn a little nearer than it stands, so that the slope it grows on does not cut it.
    vec3 fromEye = foot + right * corner.x + cross(view, right) * corner.y;
    gl_Position = uViewProjection * vec4(fromEye * max(1.0 - 14.0 / range, 0.0), 1.0);
    float haze = hazeAt(range);
    vUv = aUv;
    vLight = aColor.rgb * bakedLight(aColor.a * 1.2) * (1.0 - haze);
    vHaze = hazeColor(haze) * haze;
}

#else

void main()
{
    vec4 leaf = texture(uTexture, vUv);
    if (leaf.a < 0.45)
        discard;
    pixel = vec4(leaf.rgb * vLight + vHaze, 1.0);
}

#endif
