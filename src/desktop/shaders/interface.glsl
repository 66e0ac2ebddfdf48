// Sprites and glyphs. Both the atlas and the vertex colours are premultiplied; an alpha of 0 adds light.
VARYING vec4 vColor;
VARYING vec2 vUv;

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform vec2 uScreenSize;

void main()
{
    gl_Position = vec4(aPosition.xy / uScreenSize * 2.0 - 1.0, 0.0, 1.0);
    vUv = aUv;
    vColor = aColor;
}

#else

uniform sampler2D uAtlas;

out vec4 pixel;

void main()
{
    pixel = vColor * texture(uAtlas, vUv);
}

#endif
