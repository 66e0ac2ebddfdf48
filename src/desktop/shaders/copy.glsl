// Stretches a picture over the whole target.
VARYING vec2 vUv;

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;

void main()
{
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
    vUv = aUv;
}

#else

uniform sampler2D uPicture;

out vec4 pixel;

void main()
{
    pixel = texture(uPicture, vUv);
}

#endif
