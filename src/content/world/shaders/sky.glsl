// What both skies share: the direction of view, and the sheet of cloud that hangs over it.
#include "common.glsl"
#include "outdoors.glsl"

VARYING vec3 vDirection;

#ifdef VERTEX

void main()
{
    vDirection = placeSky();
}

#else

uniform sampler2D uSheet;
uniform vec3 uHigh;
uniform vec3 uLow;

// The sheet curves down towards the horizon, as a real one does.
vec4 sheetAt(vec3 direction, float size)
{
    return texture(
        uSheet, direction.xz * (size / (max(direction.y, 0.0) + 0.14)) + (uEye.xz - vec2(40.0, 17.0) * uTime) * 0.00001);
}

#endif
