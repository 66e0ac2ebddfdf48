// The sea far from any island, where the compiler can drop all that concerns the chart.
#define OPEN_WATER
#include "sea.glsl"
