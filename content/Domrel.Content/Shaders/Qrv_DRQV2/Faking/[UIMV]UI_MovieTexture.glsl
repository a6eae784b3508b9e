// A video in an image of the interface.
@queue transparent
@blend SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha
@depthwrite off
@cull off
@texture _MovieTexture black
uniform sampler2D _MovieTexture;
#define VIDEO _MovieTexture
@include ../../video.glsli
