sheet common/particles

effect drift loop
emit paper paper_corner dot curl rate 6 life 9 at 0 -490 box 1560 20 angle 80~100 speed 85~115
  size .8~1.15 turn 0~360 spin -90~90 tumble .4~1 flutter 14~36 fade .85:1 1:0
  tint F2545B FF9F5A FFC845 7ED69A B79AEB FF8FA3 FFFFFF
