// A gradient from the fog at the horizon to the zenith, for scenes that choose no sky.
#include "common.glsl"

VARYING vec3 vDirection;

#ifdef VERTEX

void main()
{
    vDirection = placeSky();
}

#else

void main()
{
    pixel = vec4(plainSky(normalize(vDirection)), 1.0);
}

#endif
