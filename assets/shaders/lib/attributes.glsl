#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aFinish;
layout(location = 4) in vec2 aUv;
layout(location = 5) in vec2 aSecondUv;
layout(location = 6) in vec4 aBoneIndices;
layout(location = 7) in vec4 aBoneWeights;
layout(location = 8) in vec4 aExtra;
layout(location = 9) in vec4 aExtra2;
#endif
