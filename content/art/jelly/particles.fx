sheet common/particles
include common/particles

effect chocolate_splash from splash tint 8A5232 A5683F box 130 10 burst 16 speed 340~600 size .8~1.4

effect stirring loop
emit drop rate 12 life .35~.5 box 60 6 angle -140~-40 speed 200~330 gravity 1400 size .45~.8 align grow .6:1 1:0 tint 8A5232 A5683F

# A jelly lands in a spray of its own juice.
effect juice
emit drop burst 14 life .5~.75 box 110 10 angle -185~5 speed 320~560 gravity 1200 size .7~1.2 align grow .6:1 1:0

effect pudding_landing from juice tint F2404F FF8D8F
with sparkle
effect orange_landing from juice tint FF9636 FFC26B
with sparkle
effect star_landing from juice tint FFD23A FFF3A0
with sparkle
effect bear_landing from juice tint 62D070 B9F5A0
with sparkle
effect fish_landing from juice tint 4DB8F5 B4ECFF
with sparkle
effect heart_landing from juice tint B57CF0 E6C8FF
with sparkle
